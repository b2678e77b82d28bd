namespace Brawler.Playtest.Players;

/// <summary>How quick and how sure a player is.</summary>
/// <param name="Reaction">Seconds from seeing something to answering it.</param>
/// <param name="Spread">How much earlier or later an answer may come.</param>
/// <param name="FumbleRate">The share of answers that go wrong.</param>
/// <param name="TapSeconds">The time from one tap of a burst to the next.</param>
/// <param name="KeepsTheBlink">Whether, beating a stunned boss in the air or boss 3 as he reels, the player holds each tap for the hero's blink.</param>
internal sealed record Reflexes(float Reaction, float Spread, float FumbleRate, float TapSeconds, bool KeepsTheBlink = false)
{
    public static readonly Reflexes Perfect = new(0, 0, 0, 0, KeepsTheBlink: true);
    public static readonly Reflexes Average = new(0.25f, 0.06f, 1f / 7, 0.16f);
}
