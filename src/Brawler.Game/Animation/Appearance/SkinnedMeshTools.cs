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
    public Transform[] bones => Get<SkinnedMeshRenderer>()?.Bones ?? [];

    public void Debug_RemoveEyesFromBones() => PlaceEyes(_ => 0);

    public void Debug_ChangeBoneForStage1() => PlaceEyes(others => others.Count, EyeBones.Right, EyeBones.Left);

    public void Debug_ChangeBoneForStage2Up() => PlaceEyes(others => others.FindIndex(bone => bone.Name == EyeBones.After) + 1, EyeBones.Left, EyeBones.Right);

    private void PlaceEyes(Func<List<Transform>, int> place, params string[] eyes)
    {
        List<Transform> list = EyeBones.Without(bones);
        EyeBones.Insert(list, bones[0], place(list), eyes);
        Require<SkinnedMeshRenderer>().Bones = [.. list];
    }
}

/// <summary>Where a figure's eye joints hang below its first bone, and how they go into and out of a bone list.</summary>
public static class EyeBones
{
    public const string HeadPath = "spine1_loResSpine1/spine1_loResSpine2/spine1_loResSpine3/head1_neck/head1/";
    public const string Left = "Eye_L_joint";
    public const string Right = "Eye_R_joint";

    /// <summary>The bone that the eyes follow in the list of a figure from the second stage on.</summary>
    public const string After = "LeftEar_Joint2";

    /// <summary>The list without any eye joint, however often one stood in it.</summary>
    public static List<Transform> Without(IEnumerable<Transform> bones) => [.. bones.Where(bone => bone.Name is not (Left or Right))];

    /// <summary>Puts the named eyes that are found below the root into the list at a place; those not found are left out.</summary>
    public static void Insert(List<Transform> list, Transform root, int at, params string[] eyes) =>
        list.InsertRange(at, eyes.Select(eye => root.Find(HeadPath + eye)).OfType<Transform>());
}
