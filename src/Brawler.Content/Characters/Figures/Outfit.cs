namespace Brawler.Content.Characters;

/// <summary>All the meshes of one character in one costume. Keep it in a static field: every wearer shares it.</summary>
public sealed class Outfit
{
    /// <param name="dress">Puts on everything but the hands and the drawing of the face, which change as the figure acts.</param>
    /// <param name="wrap">What the hands are bound in, if anything.</param>
    public Outfit(string name, Physique body, Face face, Material material, Action<Figure> dress, Pigment? wrap = null)
    {
        (Name, Body, Material) = (name, body, material);
        Mesh = new Mesh(name, level =>
        {
            var figure = new Figure(body);
            dress(figure);
            return figure.Cast(level);
        })
        { WaitsUntilShown = true, IsRemade = true };
        Fist = Hand(Anatomy.Fist);
        OpenHand = Hand(Anatomy.OpenHand);
        Faces = [.. Enum.GetValues<Mood>().Select(mood => Drawing(mood, blinking: false))];
        Blinks = [.. Enum.GetValues<Mood>().Select(mood => mood <= Mood.Scowl ? Drawing(mood, blinking: true) : Faces[(int)mood])];

        // Like the body, the hands and the face's drawings of a costume that is never put on are never built.
        Mesh Hand(Func<Pigment, Sculpture> shape) => Maquette.Cast(
            $"{name} hand", body.Hand * Physique.Unit, () =>
                [wrap is { } cloth ? shape(face.Skin).Wrapped(cloth) : shape(face.Skin)], waitsUntilShown: true);

        Mesh Drawing(Mood mood, bool blinking) => new($"{name} {mood}", level =>
        {
            var drawing = new MeshData();
            drawing.Append(face.Draw(mood, blinking, Detail.Of(level)), Matrix4x4.CreateScale(body.Head * Physique.Unit));
            return new MeshSet(drawing);
        })
        { WaitsUntilShown = true, IsRemade = true };
    }

    public string Name { get; }

    public Physique Body { get; }

    public Material Material { get; }

    /// <summary>Skinned to every bone.</summary>
    public Mesh Mesh { get; }

    /// <summary>A right hand, about the wrist.</summary>
    public Mesh Fist { get; }

    /// <inheritdoc cref="Fist"/>
    public Mesh OpenHand { get; }

    /// <summary>One drawing for each mood, about the middle of the skull.</summary>
    public Mesh[] Faces { get; }

    /// <summary>The same with the eyes shut, for the moods that last long enough to blink in.</summary>
    public Mesh[] Blinks { get; }

    /// <summary>Starts building it all on other threads.</summary>
    public void Prepare() => Array.ForEach([Mesh, Fist, OpenHand, .. Faces, .. Blinks], mesh => mesh.Prepare());
}
