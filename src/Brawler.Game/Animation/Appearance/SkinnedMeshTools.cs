namespace Brawler.Game.Animation;

/// <summary>A developer's buttons for giving a skinned renderer another mesh.</summary>
public sealed class ManualRebindSkinnedMeshRenderer : Component
{
    internal Mesh? _assignMesh = null;
    internal SkinnedMeshRenderer? _smr = null;

    public void DebugShowInfo()
    {
        if (_smr is not null)
        {
            Log.Info("sharedMesh: " + _smr.Mesh);
        }
    }

    public void DebugAssignMesh() => _smr?.Mesh = _assignMesh ?? _smr.Mesh;
}

/// <summary>A developer's buttons for moving the eye bones within a skinned renderer's list.</summary>
public sealed class SkinnedMeshBonesInspector : Component
{
    private const string HeadPath = "spine1_loResSpine1/spine1_loResSpine2/spine1_loResSpine3/head1_neck/head1/";
    private const string LeftEye = "Eye_L_joint";
    private const string RightEye = "Eye_R_joint";

    public Transform[] bones => Get<SkinnedMeshRenderer>()?.Bones ?? [];

    public void Debug_RemoveEyesFromBones() => PlaceEyes(_ => 0);

    public void Debug_ChangeBoneForStage1() => PlaceEyes(others => others.Count, RightEye, LeftEye);

    public void Debug_ChangeBoneForStage2Up() => PlaceEyes(others => others.FindIndex(bone => bone.Name == "LeftEar_Joint2") + 1, LeftEye, RightEye);

    private void PlaceEyes(Func<List<Transform>, int> place, params string[] eyes)
    {
        List<Transform> list = [.. bones.Where(bone => bone.Name is not (LeftEye or RightEye))];
        list.InsertRange(place(list), eyes.Select(eye => bones[0].Find(HeadPath + eye)).OfType<Transform>());
        Require<SkinnedMeshRenderer>().Bones = [.. list];
    }
}
