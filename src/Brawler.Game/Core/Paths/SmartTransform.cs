namespace Brawler.Game.Core;

/// <summary>A reference to a transform that falls back on a path beneath a root object when its direct link is lost.</summary>
public sealed class SmartTransform(Transform? refTransform = null)
{
    internal string _relatePath = "";
    internal SceneObject? _rootGameObject = null;

    public Transform? GetTransform()
    {
        if (refTransform.IsAlive())
        {
            return refTransform;
        }

        if (!_rootGameObject.IsAlive())
        {
            Log.Error("SmartTransform: refTransform and rootGameObject are all null, this should not be happening.");
            return null;
        }

        return refTransform = _rootGameObject.Transform.Find(_relatePath);
    }

    public SceneObject? GetGameObject() => GetTransform()?.Owner;

    /// <summary>For log lines.</summary>
    public string GetFullPath() => _rootGameObject?.Path + _relatePath;
}
