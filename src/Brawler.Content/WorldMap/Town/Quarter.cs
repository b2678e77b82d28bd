namespace Brawler.Content.WorldMap;

/// <summary>The colours of one district of the town.</summary>
public sealed record Quarter(Pigment Ground, Pigment Patch, Pigment Street, Pigment Road, Pigment Quay, Pigment Pad, Pigment[] Walls, Pigment[] Roofs, Pigment[] Leaves, Pigment[] Lights)
{
    private static readonly Quarter[] All =
    [
        new(
            Ground: 0x6cb458, Patch: 0x84c85c, Street: 0xc8a0a0, Road: 0xa8788c, Quay: 0xb06058, Pad: 0x2fc8c0,
            Walls: [0xe0644c, 0xf0b050, 0x58a8b0, 0xf0dcc0, 0xc05070, 0x6888c8], Roofs: [0xa83c40, 0x6a3a68, 0xd0683c],
            Leaves: [0x3c9858, 0x58b048, 0xf0903c, 0xf8a0b8], Lights: [0xffc860, 0xffa24e]),
        new(
            Ground: 0x6c4488, Patch: 0x7c509c, Street: 0x54386c, Road: 0x40284f, Quay: 0x88406c, Pad: 0xff5c9c,
            Walls: [0xb83060, 0x7838a0, 0xd85058, 0x483890, 0x982878], Roofs: [0x38204c, 0x582050, 0x283060],
            Leaves: [0xf880b0, 0xe058a0, 0xffb0c8], Lights: [0xff5c8c, 0xffb840, 0xff5a3c, 0x58e8ff]),
        new(
            Ground: 0x74849c, Patch: 0x8898ac, Street: 0x58647c, Road: 0x383c58, Quay: 0x505878, Pad: 0xffc038,
            Walls: [0x48608c, 0x387080, 0x6878a0, 0x303c68, 0x8c6870], Roofs: [0x283050, 0x405068],
            Leaves: [0x2c7868, 0x388878], Lights: [0xa8ff80, 0x80f0ff, 0xffe070]),
    ];

    public static Quarter At(float x) => All[MapLayout.DistrictAt(x)];
}
