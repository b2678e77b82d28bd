namespace Brawler.Content.Effects;

/// <summary>The three pictures of speed lines, each in its three looks.</summary>
internal static class SpeedLines
{
    /// <summary>
    /// Any of a rush's looks may be first shown in the middle of a fight, so they are painted ahead. The upright lines are
    /// the same pictures on their side.
    /// </summary>
    private static readonly Texture[] Rush = Prepared(
    [
        OverlayArt.SpeedLines("Rush", 0xf0281460, 0xd83c64c0, 0xc0fff4dc, 0xa035f0d8, 0x80201048),
        OverlayArt.SpeedLines("FierceRush", 0xf0601038, 0xd8e0602c, 0xc0fff4dc, 0xc0ffd23a, 0x80400828),
        OverlayArt.SpeedLines("ScaredRush", 0xf80c0618, 0xe8402860, 0xa0b46cff, 0x808cf04a, 0xc0000000),
    ]);

    /// <summary>One for each district. They lie over the black-out. Only the fight's own district's is painted ahead.</summary>
    private static readonly Texture[] Ride =
    [
        OverlayArt.SpeedLines("CanalRide", 0, 0x50702a60, 0xffff9a4a, 0xa035f0d8, 0x80fff4dc),
        OverlayArt.SpeedLines("RedLightRide", 0, 0x50701060, 0xffff3c8c, 0xa0b46cff, 0x8035d8f0),
        OverlayArt.SpeedLines("DaradRide", 0, 0x50204838, 0xffffc82a, 0xa040d890, 0x80ff5a2a),
    ];

    public static void Build(SceneObject parent)
    {
        Ride[StageDataMgr.Instance.GetWorldIDByStageString() switch { "World002" => 1, "World003" => 2, _ => 0 }].Prepare();
        var host = new SceneObject("AnimeLines", parent);
        host.Add(new AnimeLineEffect
        {
            _horizontalImage = Picture(host, "Horizontal", Layers.Default, Rush),
            _verticalImage = Picture(host, "Vertical", Layers.Default, Rush, isOnItsSide: true),

            // The black-out's camera draws this layer, so the lines are behind the hero and over the black.
            _fighterEntryImage = Picture(host, "FighterEntry", Layers.UI, Ride),
            _uvSpeed = 0.125f,
        });
    }

    private static Texture[] Prepared(Texture[] looks)
    {
        foreach (Texture look in looks)
        {
            look.Prepare();
        }

        return looks;
    }

    private static AnimeLineImage Picture(SceneObject host, string name, int layer, Texture[] looks, bool isOnItsSide = false)
    {
        var picture = new SceneObject(name, host) { Layer = layer };
        picture.Add(new BackdropImage { Texture = looks[0], IsOnItsSide = isOnItsSide });
        return picture.Add(new AnimeLineImage { _textureLv0 = looks[0], _textureLv1 = looks[1], _textureScaredStatus = looks[2] });
    }
}
