/*
 * Glides the camera along z to a fixed distance from the point last given to MoveCameraToTarget,
 * and holds isCameraMoving true meanwhile, which keeps LittleController from taking input.
 */
using Vantro.Common;

namespace LittleGame;

/// <summary>Follows the queue along the course, always the same distance behind its head.</summary>
public sealed class CameraController : SingletonScene<CameraController>
{
    const float CloseEnough = 0.1f;

    public float cameraSpeed = 3;

    Vector3 targetPos, cameraDefaultPos;

    /// <summary>How far it keeps behind its target.</summary>
    float limitDis;

    public bool isCameraMoving { get; private set; }

    public void MoveCameraToTarget(Vector3 target) => (targetPos, isCameraMoving) = (target, true);

    public void SetCameraToDefaultPos() => (Node.Position, isCameraMoving) = (cameraDefaultPos, false);

    protected override void OnStart()
    {
        cameraDefaultPos = Node.Position;
        // With the start at z 0 and the camera at -10 this is 10, so a target at 50 brings the
        // camera to rest at 40.
        limitDis = (LittleController.Instance?.gameStartPos.Z ?? 0) - cameraDefaultPos.Z;
    }

    protected override void OnLateFrame()
    {
        if (!isCameraMoving)
            return;

        float restZ = targetPos.Z - limitDis;
        // Covers a share of what is left, 0.06 of it in a frame of 0.02 seconds at speed 3. The
        // cap at 1 keeps a long frame from overshooting.
        float zPos = float.Lerp(Node.Position.Z, restZ, Math.Min(Time.Delta * cameraSpeed, 1));
        // Such a glide only creeps up on its goal, so the last 0.1 is jumped and the input freed.
        isCameraMoving = Math.Abs(zPos - restZ) > CloseEnough;
        Node.Position = Node.Position with { Z = isCameraMoving ? zPos : restZ };
    }
}
