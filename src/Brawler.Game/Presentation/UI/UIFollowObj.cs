namespace Brawler.Game.Presentation;

/// <summary>Keeps an element of a screen canvas over an object in the world, until that object is gone.</summary>
public sealed class UIFollowObj : Component
{
    public SceneObject? FollowObj { get; set; }

    /// <summary>In canvas units.</summary>
    public float offset_X { get; set; }

    /// <summary>In canvas units.</summary>
    public float offset_Y { get; set; }

    public bool IsFollowing { get; set; }

    /// <summary>Starts following and moves there at once, without the offset.</summary>
    public void SetFollowObj(SceneObject followed)
    {
        FollowObj = followed;
        IsFollowing = true;
        PlaceOver(followed);
    }

    /// <summary>The frame's step, for callers that want a new offset applied at once.</summary>
    public void Update()
    {
        if (!IsFollowing)
        {
            return;
        }

        if (!FollowObj.IsAlive())
        {
            Log.Info("FollowObj is null");
            IsFollowing = false;
            return;
        }

        PlaceOver(FollowObj);
        Transform.LocalPosition += new Vector3(offset_X, offset_Y, 0);
    }

    protected override void OnUpdate() => Update();

    private void PlaceOver(SceneObject followed)
    {
        if (Camera.Main is { } camera)
        {
            Transform.Position = camera.WorldToScreen(followed.Transform.Position).WithZ(0);
        }
    }
}
