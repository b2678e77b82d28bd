namespace Brawler.Game.Legacy;

/// <summary>One encounter of the prototype: a spot on the ball, and the enemies placed around it.</summary>
public sealed record EncounterObject(Transform encounter, EnemyLoc[] enemiesLoc);
