/*
 * Place puts a hand under the building's node and starts a loop that looks twice a second whether
 * the building is still well inside the screen.
 */
using Config;
using Engine.Drawing;
using Vantro.MiniGame;
using Vantro.OrthographicCamera;

/// <summary>The hand over the building that the tutorial wants tapped. The camera comes back to it whenever it leaves the screen.</summary>
sealed class TapMarker
{
    const float EdgeShare = 0.12f;
    const float LookSeconds = 0.5f;

    Node? effectNode;

    public void Place(Node node)
    {
        Remove();
        effectNode = node;
        var hand = ResourceManager.GetInstance().LoadSceneObject(globalConfig.getInstace().GuideSceneClickEffect);
        node.Add(hand);
        Routine.Start(KeepInView(node), hand);
    }

    /// <summary>
    /// Destroys whatever hangs under the node, not the hand alone; without a marker it does
    /// nothing.
    /// </summary>
    public void Remove()
    {
        effectNode?.DestroyChildren();
        effectNode = null;
    }

    static IEnumerable<Wait> KeepInView(Node target)
    {
        while (FingerCamera.GetInstance() is { } camera)
        {
            // The margin is 12% on each side, so on a screen 1000 wide the middle 760 counts as in
            // view.
            var safe = Rect.Around(Screen.Size / 2, Screen.Size * (1 - 2 * EdgeShare));
            if (!Pointer.IsDown && !safe.Contains(camera.cacheCam.ToScreen(target.Position)))
                camera.PointAtScreenUpCenter(target.Position);
            yield return Wait.Seconds(LookSeconds);
        }
    }
}
