namespace Brawler.Game.Presentation;

/// <summary>The clips that <see cref="AudioManager"/> plays by name.</summary>
public sealed class SfxDescription
{
    internal SoundEffectPair[] _soundEffectPair = [];

    public SoundClip? GetClip(string name) => Array.Find(_soundEffectPair, pair => pair.Name == name)?.Clip;
}

/// <summary>A clip with its name.</summary>
public sealed record SoundEffectPair(string Name, SoundClip Clip);
