namespace Brawler.Playtest.Checks;

/// <summary>
/// Whether the picture of this frame holds the whole hero: his costume drawn by the main camera, his bones of a size, and his head, hips and feet
/// inside the view where the world's bend draws them. The blink of his invincibility after a hit hides him on purpose, so a
/// frame hidden by it is no fault; every other frame without him is.
/// </summary>
internal static class HeroInSight
{
    private static readonly string[] Landmarks = ["Head", "Hips", "LeftFoot", "RightFoot"];

    /// <summary>Why the hero is not whole on screen now, or null when he is, or when his blink hides him.</summary>
    public static string? Fault()
    {
        PlayerCtrlPhase4 hero = PlayerCtrlPhase4.Instance;
        if (Camera.Main is not { } camera || hero.CostumeCtrl.GetCurrentCostume() is not { } costume)
        {
            return null;
        }

        if (!costume.IsActivated())
        {
            return hero.IsInvincible ? null : "his costume is hidden while he is not invincible";
        }

        // The picture culls nothing by the view, so a live mesh on a layer that the camera draws is drawn where its bones are.
        Renderer[] meshes = costume.GetMeshes(eBitCostumePart.ALL);
        if (!meshes.Any(mesh => mesh.IsLive && mesh.IsSeenBy(camera)))
        {
            return meshes.Length == 0 ? "his costume has no meshes"
                : meshes.All(mesh => !mesh.IsLive) ? "none of his meshes is live"
                : $"the camera's mask leaves out his layer {meshes[0].Owner.Layer}";
        }

        RigDictionary? rig = hero.AM.Get<RigDictionary>();
        foreach (string name in Landmarks)
        {
            if (rig?.FindRigTransformByName(name) is not { } bone)
            {
                continue;
            }

            if (Math.Abs(bone.LocalToWorld.GetDeterminant()) < 1e-6f)
            {
                return $"his {name} is scaled to nothing";
            }

            Vector3 seen = camera.WorldToViewport(WorldBend.Active?.Bend(bone.Position) ?? bone.Position);
            if (seen.Z <= camera.Near || seen.X is < 0 or > 1 || seen.Y is < 0 or > 1)
            {
                return $"his {name} is out of the picture, at {seen.X:0.00}, {seen.Y:0.00} of the view";
            }
        }

        return null;
    }
}
