namespace Brawler.Content.Characters;

/// <summary>Icons and portraits, which are photographs of the models and so always match them. All are square.</summary>
public static class Photographs
{
    private const int Pixels = 256;
    private const float InkMargin = 0.35f;

    private static readonly Dictionary<string, Sprite> Taken = [];
    private static readonly Dictionary<Mesh, Mesh> Finer = [];

    /// <summary>Vud's head, turned a little to the viewer's right.</summary>
    public static Sprite Hero(Mood mood, bool blinking = false) =>
        Portrait($"Vud {mood} {blinking}", HeroModel.Outfit, HeroModel.Head, mood, blinking, new(0, 0.45f, 0), 3.6f);

    /// <summary>Grandpa's head, turned a little to the viewer's right.</summary>
    public static Sprite Grandpa(Mood mood, bool blinking = false) =>
        Portrait($"Grandpa {mood} {blinking}", Townsfolk.Grandpa, Townsfolk.GrandpaHead, mood, blinking, Vector3.Zero, 3.2f);

    /// <summary>A rigid mesh, filling the picture.</summary>
    public static Sprite Still(string name, Mesh mesh, Vector3 towardsEye, Material? material = null) =>
        new(Texture.Photograph(name, Pixels, Pixels, view =>
        {
            Quaternion facing = Rotations.LookAlong(-towardsEye);
            Vector3[] seen =
                [.. mesh.At(MeshDetail.Fine).Surface.Vertices.Select(v => Quaternion.Conjugate(facing).Rotate(v.Position))];
            var (min, max) = (seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max));
            view.LookAt(facing.Rotate((min + max) / 2), towardsEye,
                new Vector2(MathF.Max(max.X - min.X, max.Y - min.Y) + InkMargin));
            view.Add(Finest(mesh), new Material(material ?? Paints.Plain).SetFloat("_InkWidth", 0.06f), Matrix4x4.Identity);
        }));

    /// <summary>A photograph is drawn once, so even the lightest quality level can afford the finest mesh.</summary>
    private static Mesh Finest(Mesh mesh) => Finer.GetValueOrDefault(mesh) ?? (Finer[mesh] = new(mesh.Name, () => mesh.At(MeshDetail.Fine)));

    /// <summary>
    /// A portrait is taken with the scene that asks for it, before that scene is first on screen, not when it is first shown:
    /// a face that a blow brings, as the hurt one or the dazed one at a knock-out, or one that a panel shows a little later,
    /// would otherwise show an empty frame while its sitters were built.
    /// </summary>
    private static Sprite Portrait(string name, Outfit outfit, Mesh head, Mood mood, bool blinking, Vector3 centre, float size)
    {
        Mesh skull = Finest(head), face = Finest((blinking ? outfit.Blinks : outfit.Faces)[(int)mood]);
        skull.Prepare();
        face.Prepare();
        Sprite portrait = Taken.GetValueOrDefault(name) ?? (Taken[name] = new Sprite(Texture.Photograph(name, Pixels, Pixels, Sit)));
        portrait.Texture.TakeWithScene();
        return portrait;

        void Sit(CameraView view)
        {
            view.LookAt(centre, new Vector3(0.32f, 0.04f, 1), new Vector2(size));
            view.Add(skull, new Material(Paints.Plain).SetFloat("_InkWidth", 0.07f), Matrix4x4.Identity);
            view.Add(face, Paints.Plain, Matrix4x4.Identity);
        }
    }
}
