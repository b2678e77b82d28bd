namespace Brawler.Content.Scenery;

/// <summary>Sign writing: capitals as a few straight strokes, which suits both painted boards and neon.</summary>
public static class SignWriting
{
    private const float GridHeight = 6;
    private const float Advance = 5.7f;

    /// <summary>Each stroke is a run of x, y digits on a grid 4 wide and 6 high.</summary>
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "000416364440 0242",
        ['C'] = "4536160501103041",
        ['D'] = "00063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "4641301001",
        ['K'] = "0006 461340 0313",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645443303",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['Z'] = "06460040",
    };

    public static float WidthOf(string word, float height) => word.Length * Advance * height / GridHeight;

    /// <summary>Writes a word across, centred on the mason's origin.</summary>
    public static void Write(this Mason mason, Pigment pigment, string word, float height, float weight = 0.9f)
    {
        for (int i = 0; i < word.Length; i++)
        {
            Letter(mason.At(0, 0, 0, scale: height / GridHeight).At((i - (word.Length - 1) / 2f) * Advance, 0, 0), pigment, word[i], weight);
        }
    }

    /// <summary>Writes a word downwards, centred on the mason's origin. Each letter takes 1.35 times its height.</summary>
    public static void WriteDown(this Mason mason, Pigment pigment, string word, float height)
    {
        for (int i = 0; i < word.Length; i++)
        {
            mason.At(0, ((word.Length - 1) / 2f - i) * height * 1.35f, 0).Write(pigment, word[i..(i + 1)], height);
        }
    }

    private static void Letter(Mason mason, Pigment pigment, char letter, float weight)
    {
        foreach (string stroke in Strokes[letter].Split(' '))
        {
            mason.Stroke(pigment, weight, [.. stroke.Chunk(2).Select(point => new Vector2(point[0] - '2', point[1] - '3'))]);
        }
    }
}
