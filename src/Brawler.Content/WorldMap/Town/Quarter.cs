/*
 * Keeps one set of colours for each of the three districts, which the islands, roads and trinkets
 * look up by their x on the map.
 */
namespace Brawler.Content.WorldMap;

/// <summary>The colours of one district of the town.</summary>
public sealed record Quarter(Pigment Ground, Pigment Patch, Pigment Street, Pigment Road, Pigment Quay, Pigment Pad,
    Pigment[] Walls, Pigment[] Roofs, Pigment[] Leaves, Pigment[] Lights)
{
    /// <summary>
    /// The order is the district's number, as DistrictAt gives it. Order matters inside the sets
    /// too: the first of Leaves colours bushes and pines, and the first of Lights the quay lamps,
    /// while other uses pick by dice.
    /// </summary>
    private static readonly Quarter[] All =
    [
        new(
            Ground: 0x6cb458, Patch: 0x84c85c, Street: 0xc8a0a0, Road: 0x886080, Quay: 0xb06058, Pad: 0x2fc8c0,
            Walls: [0xe0644c, 0xf0b050, 0x58a8b0, 0xf0dcc0, 0xc05070, 0x6888c8], Roofs: [0xa83c40, 0x6a3a68, 0xd0683c],
            Leaves: [0x3c9858, 0x58b048, 0xf0903c, 0xf8a0b8], Lights: [0xffc860, 0xffa24e]),
        new(
            Ground: 0x584490, Patch: 0x6850a4, Street: 0x403068, Road: 0x40284f, Quay: 0x88406c, Pad: 0xff5c9c,
            Walls: [0xa83060, 0x6838a0, 0x385098, 0x483890, 0x882878], Roofs: [0x38204c, 0x582050, 0x283060],
            Leaves: [0xf880b0, 0xe058a0, 0xffb0c8], Lights: [0xff5c8c, 0xffb840, 0xff5a3c, 0x58e8ff]),
        new(
            Ground: 0x78ac88, Patch: 0x90c098, Street: 0xb8b8a8, Road: 0x68607c, Quay: 0x889498, Pad: 0xffb030,
            Walls: [0xf8ecd0, 0xf0d8b0, 0xd04434], Roofs: [0x2c9484, 0x2c9484, 0x48689c, 0xe8a840],
            Leaves: [0x2c8868, 0xf8a8c8, 0x48a060, 0xf08858], Lights: [0xffc860, 0xff7848]),
    ];

    /// <summary>
    /// The sets are shared, so callers must not write to their arrays.
    /// </summary>
    public static Quarter At(float x) => All[MapLayout.DistrictAt(x)];
}
