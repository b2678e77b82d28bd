namespace Brawler.Game.Debug;

/// <summary>
/// Swaps prepared settings of the halo onto the main camera: Z puts back the camera's own, X the blinded ones (switched on
/// 0.15 s later), C the drunk ones.
/// </summary>
public sealed class TestRuntimeCopyPasteCmp : Component
{
    internal BloomAndDepthOfField _drunkSetting = null!;
    internal BloomAndDepthOfField _blindedSetting = null!;

    private BloomAndDepthOfField? _defaultSetting;
    private Camera? _mainCamera;

    /// <summary>The camera's own settings as they were at the start, kept on this object.</summary>
    public BloomAndDepthOfField? DefaultSetting => _defaultSetting;

    private BloomAndDepthOfField? CameraEffect => _mainCamera?.Get<BloomAndDepthOfField>();

    protected override void OnStart()
    {
        _mainCamera = Camera.Main;
        if (CameraEffect is not { } effect)
        {
            return;
        }

        (effect.Enabled, effect.IsPureData) = (false, true);
        _defaultSetting = effect.CopyComponent(Owner);
        (effect.Enabled, effect.IsPureData) = (true, false);
        effect.Initialise(fullRebuild: true);
        _defaultSetting.Enabled = false;
        _defaultSetting.RenderFor = _mainCamera;
    }

    protected override void OnUpdate()
    {
        if (CameraEffect is not { } effect || _defaultSetting is null)
        {
            return;
        }

        if (RawInput.Key(Key.Z).WasPressed)
        {
            Log.Info("Before - Camera Main: " + Camera.Main);
            Apply(_defaultSetting, effect);
            effect.Enabled = true;
            effect.Initialise(fullRebuild: true);
            Log.Info("After - Camera Main: " + Camera.Main);
        }

        if (RawInput.Key(Key.X).WasPressed)
        {
            Apply(_blindedSetting, effect);
            this.SetDelayCall(0.15f, EnableLater);
        }

        if (RawInput.Key(Key.C).WasPressed)
        {
            Apply(_drunkSetting, effect);
            effect.Enabled = true;
            effect.Initialise(fullRebuild: true);
        }
    }

    protected override void OnDestroy() => this.RemoveDelayCall(EnableLater);

    private void EnableLater() => CameraEffect?.Enabled = true;

    /// <summary>Copies settings onto the camera's halo, keeping the camera it works for, and leaves it switched off.</summary>
    private void Apply(BloomAndDepthOfField setting, BloomAndDepthOfField effect)
    {
        Camera? renderFor = effect.RenderFor;
        setting.CopyComponent(effect);
        effect.IsPureData = false;
        effect.RenderFor = renderFor;
        _mainCamera!.Owner.Tag = Camera.MainTag;
        effect.Enabled = false;
    }
}

/// <summary>Hides and shows a figure's costumes and plays four of its material effects by name.</summary>
public sealed class TestMaterialEffect : Component
{
    internal MaterialEffects _mes = null!;
    internal CostumeCtrl _costume = null!;

    private bool _toggleMeshes = true;
    private bool _toggleMaterialA;
    private bool _toggleMaterialB;
    private bool _toggleMaterialC;
    private bool _toggleMaterialD;

    public bool MeshesShown => _toggleMeshes;

    public void ToggleMeshes()
    {
        bool wasOn = _toggleMeshes;
        _toggleMeshes = !_toggleMeshes;
        if (wasOn)
        {
            _costume.DeactiveAllCostume();
        }
        else
        {
            _costume.ActiavteCostume();
        }
    }

    public void ToggleMaterialA() => Toggle(ref _toggleMaterialA, "MaterialA");

    public void ToggleMaterialB() => Toggle(ref _toggleMaterialB, "OuterOutline");

    public void ToggleMaterialC() => Toggle(ref _toggleMaterialC, "InnerAdditive");

    public void ToggleMaterialD() => Toggle(ref _toggleMaterialD, "MaterialD");

    private void Toggle(ref bool flag, string name)
    {
        flag = !flag;
        MaterialEffect effect = _mes.GetMaterialEffect(name);
        if (flag)
        {
            effect.PlaySimpleForward();
        }
        else
        {
            effect.ResetMaterial();
        }
    }
}

/// <summary>
/// Shows a figure's mesh on a plain renderer. The engine's meshes are one part each, so merging the first two parts leaves
/// the whole mesh, placed where the figure stands.
/// </summary>
public sealed class TestCombineSubMeshes : Component
{
    internal SkinnedMeshRenderer _targetSMR = null!;
    internal MeshRenderer _debugMeshFilter = null!;

    public void Debug_CombineSubMeshes()
    {
        _debugMeshFilter.Mesh = _targetSMR.Mesh;
        _debugMeshFilter.SharedMaterial = _targetSMR.SharedMaterial;
        _debugMeshFilter.Transform.Position = _targetSMR.Transform.Position;
        _debugMeshFilter.Transform.Rotation = _targetSMR.Transform.Rotation;
    }

    public void Debug_CopyToSMR()
    {
        _debugMeshFilter.Mesh = _targetSMR.Mesh;
        _debugMeshFilter.SharedMaterial = _targetSMR.SharedMaterial;
    }
}

/// <summary>
/// Lists a figure's bones, and binds its skinned mesh to a copy of its skeleton under another root, found by the bones' paths.
/// The engine's skinned renderers have no root bone of their own, so only the bone list is bound.
/// </summary>
public sealed class TestPreloadSMRBones : Component
{
    internal SceneObject _copySource = null!;
    internal SceneObject? _copyDestination;
    internal SceneObject _newRoot = null!;

    private SmartTransform[] _bonesFromSource = [];
    private SmartTransform[] _bonesFromDestination = [];
    private Transform[] _debugBones = [];

    public IReadOnlyList<Transform> DebugBones => _debugBones;

    public void Debug_UpdateBonesInfo()
    {
        _bonesFromSource = [.. (_copySource.GetInChildren<SkinnedMeshRenderer>()?.Bones ?? []).Select(bone => new SmartTransform(bone))];
        _bonesFromDestination = [.. (_copyDestination?.GetInChildren<SkinnedMeshRenderer>()?.Bones ?? []).Select(bone => new SmartTransform(bone))];
    }

    /// <summary>Each bone's path less its topmost ancestor, looked up below the new root; a bone not found there is left out.</summary>
    public void Debug_ChangeSourceBonesByNewRoot()
    {
        if (_copySource.GetInChildren<SkinnedMeshRenderer>() is not { } renderer)
        {
            return;
        }

        List<Transform> found = [];
        foreach (Transform bone in renderer.Bones)
        {
            string path = bone.GetFullPath();
            string below = path.Contains('/') ? path[(path.IndexOf('/') + 1)..] : "";
            if (_newRoot.Transform.Find(below) is { } copy)
            {
                found.Add(copy);
            }
            else
            {
                Log.Info("Cant find transform from: " + _newRoot.Name + " to " + path);
            }
        }

        _debugBones = [.. found];
        renderer.Bones = _debugBones;
    }

    public void Debug_CopyBonesTo()
    {
        if (_copySource.GetInChildren<SkinnedMeshRenderer>() is { } source && _copyDestination?.GetInChildren<SkinnedMeshRenderer>() is { } destination)
        {
            destination.Bones = source.Bones;
        }
    }
}

/// <summary>
/// Shows the bones of the skinned mesh on its object, and puts the eye joints into them after the left ear, or takes them
/// out. The engine's skinned renderers have no root bone of their own: the eyes are looked for below the first bone.
/// </summary>
public sealed class TestShowingBonesOfSMR : Component
{
    private SkinnedMeshRenderer? _smr;
    private Transform[] _bones = [];

    /// <summary>The renderer's bones as last read.</summary>
    public IReadOnlyList<Transform> Bones => _bones;

    public void Debug_AddEyesFromBones()
    {
        if (_smr is not { Bones.Length: > 0 } renderer)
        {
            return;
        }

        List<Transform> list = [.. renderer.Bones];
        EyeBones.Insert(list, list[0], list.FindIndex(bone => bone.Name == EyeBones.After) + 1, EyeBones.Left, EyeBones.Right);
        renderer.Bones = [.. list];
        Debug_Update();
    }

    public void Debug_RemoveEyesFromBones()
    {
        if (_smr is not null)
        {
            _smr.Bones = [.. EyeBones.Without(_smr.Bones)];
            Debug_Update();
        }
    }

    public void Debug_Update() => _bones = _smr?.Bones ?? [];

    protected override void OnCreate()
    {
        _smr = Get<SkinnedMeshRenderer>();
        Debug_Update();
    }
}

/// <summary>Stands where another joint stands, after the animators have posed it: a joint of a second chain that follows the first.</summary>
public sealed class BenchFollowJoint : Component
{
    internal Transform _source = null!;

    protected override void OnLateUpdate() => (Transform.Position, Transform.Rotation) = (_source.Position, _source.Rotation);
}
