using Vantro;

namespace Game;

/// <summary>One frame of the zoo game: the queued messages, then the modules, then the pages that asked to be ticked.</summary>
public sealed class GameManagerTick : TickBase
{
    public OrderedDictionary<string, UIPage> tickedPages { get; } = [];

    public override void Tick(int deltaTimeMS)
    {
        MessageManager.GetInstance().Tick();
        if (!CouldRun())
            return;
        GameModuleManager.GetInstance().Tick(deltaTimeMS);
        for (int i = 0; i < tickedPages.Count; i++)
            tickedPages.GetAt(i).Value.Tick(deltaTimeMS);
    }
}
