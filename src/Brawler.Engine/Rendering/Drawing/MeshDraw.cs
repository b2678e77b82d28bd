namespace Brawler.Engine.Rendering;

/// <summary>One mesh, once, with one material.</summary>
/// <param name="Mesh">What is drawn.</param>
/// <param name="Detail">The level wanted.</param>
/// <param name="Material">How it is drawn.</param>
/// <param name="FirstBone">Where its matrices start in <see cref="CameraView.Bones"/>.</param>
/// <param name="BoneCount">1 for a rigid mesh.</param>
/// <param name="Tint">Multiplies the material's main colour.</param>
/// <param name="Moves">
/// Whether its renderer has been moved lately. Scenery that moves casts its shadow as figures do, so that a turning wheel or a
/// falling crate does not make the whole town's shadows be drawn again.
/// </param>
/// <param name="Ground">The height of the ground beneath a figure, where a flattened shadow falls.</param>
public readonly record struct MeshDraw(
    Mesh Mesh, MeshDetail Detail, Material Material, int FirstBone, int BoneCount, Vector4 Tint, bool Moves = false, float Ground = 0);
