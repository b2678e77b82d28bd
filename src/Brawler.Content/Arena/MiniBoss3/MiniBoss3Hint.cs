using Brawler.Content.Hud;
using Brawler.Game.Bosses.Arena.MiniBoss003;

namespace Brawler.Content.Arena.MiniBoss3;

/// <summary>The climb's hint: a hand swiping each of four ways in turn by touch, the stick turning by pad; the first step closes it.</summary>
public static class MiniBoss3Hint
{
    private static readonly Vector2 Place = new(-400, -190);

    public static void Build(SceneObject hud)
    {
        SceneObject hint = hud.AddGroup("MiniBoss3Hint").At(Place.X, Place.Y, 440, 200).PopsIn(from: 0.6f).Hidden();
        Image backing = hint.AddImage(Skins.DarkSlab).Fills();
        backing.Alpha = 0.7f;

        SceneObject touch = hint.AddGroup("grp_MiniBoss3Touch");
        Vector2[] ways = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX];
        SceneObject hands = touch.AddGroup("Hands").At(-120, 0, 0, 0);
        Gestures.AddSwipingHand(hands, "Swipe", 0.45f, [.. ways.Select(way => (way * 12, way * 84))]);

        SceneObject pad = hint.AddGroup("grp_MiniBoss3Controller").Hidden();
        // Either stick climbs; the hint shows the left one turning through the four ways.
        Animator left = Gestures.AddPadPrompt(pad, "LeftStick", new Vector2(-140, 0));
        left.Owner.SetActive(true);

        hud.Add(new UITutorialOtherStage
        {
            grp_MiniBoss3 = hint,
            grp_MiniBoss3Controller = pad,
            _controllerAnimator_MiniBoss3 = left,
            lab_Text_MiniBoss3 = Caption(pad, 70, 0),
            grp_MiniBoss3Touch = touch,
            lab_Text_MiniBoss3Touch1 = Caption(touch, 95, 45),
            lab_Text_MiniBoss3Touch2 = Caption(touch, 95, -45),
        });
    }

    private static Label Caption(SceneObject group, float x, float y) => group.AddTitle(22).Golden().Wrapping().At(x, y, 230, 76);
}

/// <summary>The tapping finger over the first boarded cage: one picture that breathes, facing the wall's camera.</summary>
public static class FingerTap
{
    public static ObjectPoolPrefabInfo Pool =>
        new() { ObjectType = eObjetPoolType.SPRITE_ANIM_FINGER_TAP, Prefab = new Template("FingerTap", Build), AmountToBuffer = 1 };

    private static void Build(SceneObject root)
    {
        var picture = new SceneObject("Finger", root);
        SpriteRenderer sprite = picture.Add(new SpriteRenderer { Sprite = WidgetArt.Hand, Size = new Vector2(5, 5 * WidgetArt.Hand.Size.Y / WidgetArt.Hand.Size.X) });
        root.Add(new CustomSpriteRendererAnimation
        {
            _spriteRenderer = sprite,
            _sprites = [WidgetArt.Hand],
            _locPos = new Vector3(1.5f, 3, -1.2f),
            _locScale = Vector3.One,
            _doScaleAnimation = true,
            _animGoalScale = new Vector3(0.82f),
            _animScaleDuration = 0.45f,
        });
    }
}
