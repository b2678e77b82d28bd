namespace Brawler.Composer;

/// <summary>A stretch of tune with its chords, one a bar. Strains add up to a song.</summary>
internal sealed record Strain(string Chords, string Tune)
{
    public int Bars => Chords.Split(' ').Length;

    public static Strain operator +(Strain first, Strain second) =>
        new($"{first.Chords} {second.Chords}", $"{first.Tune} | {second.Tune}");

    public Part On(Instrument instrument, int fromBar = 0, int transpose = 0) => Part.Tune(instrument, Tune, fromBar, transpose);

    public Part Under(Instrument instrument, string lowest, string figure) => Part.Figure(instrument, lowest, figure, Chords);
}
