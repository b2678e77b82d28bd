namespace Brawler.Game.Debug;

/// <summary>The scenery chooser: a scenery comes with the ambience that the audio description gives its background.</summary>
public sealed class UIAudioTestManager_SceneControl
{
    internal UIDropdownCtrl _sceneNameDropdownCtrl = null!;
    internal UIDropdownCtrl _sceneLevelDropdownCtrl = null!;
    internal SceneObjectStringPair[] _sceneDefines = [];

    private SonelAudioDescription _usingDesc = null!;

    public IReadOnlyList<SceneObjectStringPair> SceneDefines => _sceneDefines;

    public void Initial()
    {
        _usingDesc = SonelAudioManager.GetDefaultDesc();
        _sceneLevelDropdownCtrl.SetOptions(["level 1"]);
        _sceneNameDropdownCtrl.SetOptions(_sceneDefines.Select(define => define.Name));
        _sceneNameDropdownCtrl.OnItemClickEvent += Choose;
    }

    public void Destroy() => _sceneNameDropdownCtrl.OrNull()?.OnItemClickEvent -= Choose;

    public void Debug_DefaultInitial()
    {
    }

    /// <summary>Puts the scenery up in place of the last, at the origin, and starts its ambience over.</summary>
    public void ReplaceSceneObject(SceneObjectStringPair scene)
    {
        if (SceneObjectManager.Get().OrNull() is { } scenery)
        {
            scenery.CleanSceneObject();
            scene.Content.Spawn(Vector3.Zero, Quaternion.Identity, scenery.SceneObjectRoot);
        }

        Sound.StopAllLoopSound();
        Sound.PlayLoopSound(_usingDesc.GetSceneAmbianceEvent(scene.Name));
    }

    private void Choose(int index)
    {
        if (index >= 0 && index < _sceneDefines.Length)
        {
            ReplaceSceneObject(_sceneDefines[index]);
        }
    }
}
