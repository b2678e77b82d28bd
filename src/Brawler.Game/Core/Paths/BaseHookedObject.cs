namespace Brawler.Game.Core;

/// <summary>Something to be put onto a transform that is found by path.</summary>
public abstract class BaseHookedObject(SmartTransform hookTransform)
{
    public abstract void Hook();

    protected Transform? FindHook(string what)
    {
        Transform? hook = hookTransform.GetTransform();
        if (hook is null)
        {
            Log.Info($"Can't get {what} on {hookTransform.GetFullPath()}");
        }

        return hook;
    }
}

/// <summary>Moves an object under the hook, once, keeping its offset from its old parent.</summary>
public sealed class HookedGameObject(SmartTransform hookTransform, SceneObject hooked) : BaseHookedObject(hookTransform)
{
    private bool _hooked;

    public override void Hook()
    {
        if (!_hooked && FindHook("transform") is { } hook)
        {
            Transform moved = hooked.Transform;
            var (offset, turn) = (moved.Position - (moved.Parent?.Position ?? Vector3.Zero), moved.LocalRotation);
            moved.SetParent(hook);
            (moved.LocalPosition, moved.LocalRotation, _hooked) = (offset, turn, true);
        }
    }
}

/// <summary>Copies an object's components onto the hook's object, every time.</summary>
public sealed class HookedCloneAllComponents(SmartTransform hookTransform, SceneObject source) : BaseHookedObject(hookTransform)
{
    public override void Hook()
    {
        if (FindHook("gameobject") is { } hook)
        {
            foreach (Component component in source.Components.Where(component => component is not Transform))
            {
                component.CopyComponent(hook.Owner);
            }
        }
    }
}
