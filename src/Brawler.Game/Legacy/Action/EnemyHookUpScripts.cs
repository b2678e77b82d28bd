namespace Brawler.Game.Legacy;

/// <summary>Hangs objects on an enemy's bones when he is made; copies components onto them when asked.</summary>
public sealed class EnemyHookUpScripts : Component
{
    internal HookedGameObject[] _hookedObjects = [];
    internal HookedCloneAllComponents[] _hookedComponents = [];

    public void CloneComponents() => Array.ForEach(_hookedComponents, hook => hook.Hook());

    protected override void OnCreate() => Array.ForEach(_hookedObjects, hook => hook.Hook());
}
