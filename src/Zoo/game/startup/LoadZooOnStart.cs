namespace Game;

/// <summary>Belongs to the loading scene, and begins a load of the zoo each time that scene is entered.</summary>
public sealed class LoadZooOnStart : Behaviour
{
    protected override void OnStart() => LoadingMgr.EnterZoo();
}
