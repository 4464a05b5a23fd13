/*
 * Runs the herd through the stages of a level. LineUp fills the queue, SendAcross sends an animal
 * over the road, and MoveCallback books its arrival. Once all the living are across,
 * UpdateEndPosition starts the next stage or ends the level as won. Hits take a path of their own:
 * OnCarHitAnimals only notes them, and AnimalsBeHit later removes the animals, renumbers the rest
 * and ends the level when none is left.
 */
using Vantro.MiniGame;
using static LittleGame.LittleGameDefine;

namespace LittleGame;

// Every living animal is in exactly one of three lists: waiting, on its way, or across. Whatever else there is to know about
// the stage is derived from those, so nothing can fall out of step with them.
public sealed partial class LittleController
{
    const float HitEffectSeconds = 2;

    readonly List<Animals> animalBeHitList = [];

    /// <summary>Those that wait, the front one first.</summary>
    public List<Animals> currentAnimalsList { get; } = [];

    /// <summary>Those on their way.</summary>
    public List<Animals> moveList { get; } = [];

    /// <summary>Those that are across.</summary>
    public List<Animals> tempMoveGroupList { get; } = [];

    /// <summary>Those hit in this level, by name.</summary>
    public Dictionary<string, Animals> deadAnimalsDic { get; } = [];

    /// <summary>The roads crossed so far.</summary>
    public int currentCheckPointIndex { get; private set; }

    /// <summary>The living.</summary>
    public int currentAnimalsCount => currentAnimalsList.Count + moveList.Count + tempMoveGroupList.Count;

    /// <summary>
    /// The end of one stage is the start of the next: at index 2 the herd waits at checkPos[1] and
    /// heads for checkPos[2].
    /// </summary>
    public Vector3 currentStartPos => currentCheckPointIndex == 0 ? gameStartPos : checkPos[currentCheckPointIndex - 1];

    public Vector3 currentEndPos => checkPos[currentCheckPointIndex];

    bool readyToEndGame => currentCheckPointIndex == checkPos.Count - 1;

    /// <summary>
    /// Also true when nobody is alive, as 0 equals 0.
    /// </summary>
    bool isAllMoveDone => tempMoveGroupList.Count == currentAnimalsCount;

    bool isAnimalBeHit => animalBeHitList.Count > 0;

    void LineUp(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var node = animalsRoot.Add(LittleGameInit.GetAnimal());
            // The index keeps names apart within a herd, which deadAnimalsDic relies on, as it is
            // keyed by name.
            node.Name = FormattableString.Invariant($"animals{Time.RealNow:F3}_{i}");
            (node.Tag, node.LocalPosition) = (PlayerTag, AnimalWidth * -i);
            node.GetOrAdd<BoxCollider>().IsTrigger = true;
            currentAnimalsList.Add(node.Add(new Animals(node.Add(new MoveUtility())) { id = i }));
        }
    }

    void Disband()
    {
        Utility.DestoryAllChild(animalsRoot);
        foreach (var list in (List<Animals>[])[currentAnimalsList, moveList, tempMoveGroupList, animalBeHitList])
            list.Clear();
        deadAnimalsDic.Clear();
    }

    /// <summary>
    /// Number 0 stops at the end position itself, number 2 two places behind it.
    /// </summary>
    Vector3 CalculatorEndPos(int id) => currentEndPos - AnimalWidth * id;

    void SendAcross(Animals animal)
    {
        currentAnimalsList.Remove(animal);
        // Must come before RunTo: a mover already within reach of its target calls back at once,
        // and MoveCallback expects to find the animal in this list.
        moveList.Add(animal);
        animal.Brace();
        animal.RunTo(CalculatorEndPos(animal.id), _ => MoveCallback(animal));
        Play(DashSound);
    }

    /// <summary>Closes the waiting animals up to the kerb.</summary>
    void UpdateLastAnimalsPos()
    {
        for (int place = 0; place < currentAnimalsList.Count; place++)
            currentAnimalsList[place].RunTo(currentStartPos - AnimalWidth * place);
    }

    void MoveCallback(Animals animal)
    {
        moveList.Remove(animal);
        tempMoveGroupList.Add(animal);
        // The last one over has nobody left to look back at.
        if (currentAnimalsList.Count > 0)
            animal.FaceBack();
    }

    void UpdateEndPosition()
    {
        if (!isAllMoveDone)
            return;
        if (readyToEndGame)
            GameEndSuccess();
        else
            BeginNextStage();
    }

    void BeginNextStage()
    {
        Log.Info("移动完成");
        // Comes first, since currentStartPos and readyToEndGame below are derived from it.
        currentCheckPointIndex++;
        if (readyToEndGame)
            Log.Info("下一个是终点");

        // Nobody waits at this point, so the sorted herd becomes the whole queue, and list order
        // agrees with the ids again.
        currentAnimalsList.AddRange(tempMoveGroupList.OrderBy(animal => animal.id));
        tempMoveGroupList.Clear();
        currentAnimalsList.ForEach(animal => animal.FaceAhead());
        // Closes the gaps left by animals hit after others had already stopped behind them.
        UpdateLastAnimalsPos();
        // A press held over from the last road ends here, so the next road needs a new one.
        EndTouch();
        isBusy = true;

        Camera.MoveCameraToTarget(currentStartPos);
        Play(CheckpointSound);
        EventManager.Trigger(UICompentEventName.ScheduleSlider, (currentStartPos.Z - gameStartPos.Z) / (gameEndPos.Z - gameStartPos.Z));
    }

    void OnCarHitAnimals(Node animal)
    {
        // The lists stay untouched until AnimalsBeHit.
        if (animal.Get<Animals>() is { } hit)
            animalBeHitList.Add(hit);
    }

    void AnimalsBeHit()
    {
        foreach (var animal in animalBeHitList)
        {
            // Two cars may report the same animal; the name lets it be knocked out only once.
            if (deadAnimalsDic.TryAdd(animal.animalsName, animal))
                KnockOut(animal);
        }

        animalBeHitList.Clear();
        UpdateAnimalsID();
        // Those still running take up their new numbers: one that drops from 3 to 2 stops a place
        // further forward.
        foreach (var animal in moveList)
            animal.Mover.endPos = CalculatorEndPos(animal.id);
        if (currentAnimalsCount == 0)
            GameEndFail();
    }

    void KnockOut(Animals animal)
    {
        currentAnimalsList.Remove(animal);
        moveList.Remove(animal);
        tempMoveGroupList.Remove(animal);
        // UpdateAnimalsID tells the dead by this flag, so it has to be set before the renumbering.
        animal.Node.Active = false;

        var effect = ResourceManager.GetInstance().LoadSceneObject(HitEffectPath, node => node.Position = animal.Node.Position);
        After(HitEffectSeconds, effect.Destroy);
        Play(HitSound);
    }

    void UpdateAnimalsID()
    {
        int next = 0;
        // Children stand in the order LineUp added them, so the living keep their order: with the
        // second of four hit, the ids become 0, -1, 1, 2.
        foreach (var node in animalsRoot)
            node.Get<Animals>()?.id = node.Active ? next++ : -1;
    }
}
