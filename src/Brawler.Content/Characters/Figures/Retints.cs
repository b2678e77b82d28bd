namespace Brawler.Content.Characters;

/// <summary>The materials that a row of the enemy table may name: one for the clothes, then one for the armour.</summary>
public static class Retints
{
    public static Material[] All() =>
    [
        Paints.Dyed("Crimson", 0xc42838, 0x35284a),
        Paints.Dyed("Midnight", 0x352c66, 0x58c8f0),
        Paints.Dyed("Moss", 0x5c8a34, 0xe8902c),
        Paints.Dyed("Ember", 0xf07a20, 0x5a2c28),
        Paints.Dyed("Frost", 0x58b0f0, 0xf0f4ff),
        Paints.Dyed("Plum", 0x9040c8, 0xf0a0d8),
        Paints.Dyed("Toxic", 0x9ce02c, 0x6a2c9c),
        Paints.Dyed("Golden", 0xf8b820, 0xfff0a0),
        Armour.Material("Armor_Iron", 0xffffff),
        Armour.Material("Armor_Bronze", 0xffb070),
        Armour.Material("Armor_Gold", 0xffe060),
        Armour.Material("Armor_Black", 0x8880a8),
    ];
}
