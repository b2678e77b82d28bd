namespace Brawler.Game.Animation;

/// <summary>A figure's expression. Faces snap from one drawing to the next, as in a cartoon; they are never blended.</summary>
public enum Mood
{
    Calm,
    Cocky,
    Scowl,
    Effort,
    Shout,
    Hurt,
    Scared,
    Dazed,
    Drunk,
    Triumph,
}
