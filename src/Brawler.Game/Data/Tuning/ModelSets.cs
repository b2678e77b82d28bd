namespace Brawler.Game.Data;

/// <summary>A mesh, and the material to draw it with.</summary>
public sealed record MeshMaterialPair(Mesh Mesh, Material Material);

/// <summary>One set of enemy models.</summary>
public sealed record PartsDetail(
    AnimationGraph AnimatorController, MeshMaterialPair HeadMeshMaterial, MeshMaterialPair BodyMeshMaterial);

/// <summary>A named set of enemy models.</summary>
public sealed record NamePartsPair(string SetName, PartsDetail PartsDetail);

/// <summary>The paths, from a character's root, of the objects that take a <see cref="PartsDetail"/>.</summary>
public sealed record PartsRelativePaths(string AnimatorRPath, string HeadRPath, string BodyRPath);
