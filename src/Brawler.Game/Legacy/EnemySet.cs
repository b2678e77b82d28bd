namespace Brawler.Game.Legacy;

/// <summary>An enemy and the place it is created under.</summary>
public sealed record EnemyLoc(Template EnemyTemplate, Transform location);

/// <summary>A group of enemies that a scene has prepared, in place of a battle's roster.</summary>
public sealed record EnemySet(EnemyLoc[] enemiesLoc);

/// <summary>The group that a step of the earlier tutorial fights.</summary>
public sealed record TutorialEnemyMap(eTutorialState TutorialState, EnemySet TutorialEnemySet);
