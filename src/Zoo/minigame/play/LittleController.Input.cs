namespace LittleGame;

// A press sends the front animal. Holding on sends the next ones from where they stand, and the rest close up on release.
public sealed partial class LittleController
{
    /// <summary>Seconds between the animals of a hold.</summary>
    const float touchStartMoveTime = 0.1f;

    bool isTouch, isLongTouch;
    float timer;

    /// <summary>Set while the waiting animals close up after a hold, or turn to the next road.</summary>
    bool isBusy;

    public bool TakesInput => isGameRunning && !isBusy && !Camera.isCameraMoving;

    void ReadInput()
    {
        // Asked of the animals every frame, so that no lost callback can leave the input locked.
        isBusy = isBusy && !currentAnimalsList.TrueForAll(static animal => animal.IsSettled);
        if (!TakesInput)
            return;

        if (isTouch)
        {
            Hold();
        }
        else if (Pointer.WasPressed && !Pointer.IsClaimed)
        {
            isTouch = true;
            StartMove();
        }

        if (isTouch && !Pointer.IsDown)
            Release();
    }

    void Hold()
    {
        // The second animal follows the first in half the time.
        timer += isLongTouch ? Time.Delta : 2 * Time.Delta;
        if (timer < touchStartMoveTime)
            return;
        (timer, isLongTouch) = (0, true);
        StartLongMove();
    }

    void Release()
    {
        if (isLongTouch)
        {
            isBusy = true;
            UpdateLastAnimalsPos();
        }

        EndTouch();
    }

    void EndTouch() => (isTouch, isLongTouch, timer) = (false, false, 0);

    void StartMove()
    {
        if (currentAnimalsList is not [var front, ..])
            return;
        if (front.isBusy)
        {
            Log.Info("当前小动物正在忙");
            return;
        }

        SendAcross(front);
        UpdateLastAnimalsPos();
    }

    void StartLongMove()
    {
        if (currentAnimalsList is [var front, ..])
            SendAcross(front);
    }
}
