namespace Brawler.Game.Fight.Hero;

/// <summary>The hero in the middle of a blow. He is as free as when idle, but the end of the stage waits for him.</summary>
public sealed class VudRegularAttack : Idle;
