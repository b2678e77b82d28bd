namespace Brawler.Engine.UI;

/// <summary>Finds the handlers of UI events and calls them.</summary>
internal static class UiEvents
{
    /// <summary>The object itself or its nearest ancestor with an enabled handler of the kind.</summary>
    public static SceneObject? Nearest<THandler>(SceneObject? from)
    {
        for (Transform? at = from.OrNull()?.Transform; at is not null; at = at.Parent)
        {
            for (int i = 0; i < at.Owner.Components.Count; i++)
            {
                if (at.Owner.Components[i] is THandler && at.Owner.Components[i].Enabled)
                {
                    return at.Owner;
                }
            }
        }

        return null;
    }

    /// <summary>Calls every enabled handler of the kind on the object. One that throws is logged, like any hook.</summary>
    public static void Send<THandler, TArgument>(SceneObject? target, TArgument argument, Action<THandler, TArgument> call)
    {
        for (int i = 0; target.IsAlive() && i < target.Components.Count; i++)
        {
            Component component = target.Components[i];
            if (component is THandler handler && component.Enabled && component.IsAlive())
            {
                try
                {
                    call(handler, argument);
                }
                catch (Exception exception)
                {
                    Log.Error(target.Path, exception);
                }
            }
        }
    }
}
