/*
 * Scrolls a picture of speed lines by moving its texture offset one step per frame. ActivateEffect
 * and ActiveFighterEntry each choose a picture and one of its three looks, then pass it to Scroll,
 * which stores the picture and direction that OnUpdate reads. DeactivateEffect clears the stored
 * picture, which ends the scrolling, and shows the scenery again. OnCreate registers the instance
 * and hides the pictures, so the horizontal and vertical ones must be set by then; the entry
 * picture may be absent.
 */
namespace Brawler.Game.Presentation;

/// <summary>Comic speed lines behind the fighters: during a timed-input attack, and along the hero's ride in.</summary>
public sealed class AnimeLineEffect : Component
{
    private const int Canal = 100;
    private const int RedLight = 200;
    private const int Darad = 300;

    internal AnimeLineImage _horizontalImage = null!;
    internal AnimeLineImage _verticalImage = null!;
    internal AnimeLineImage? _fighterEntryImage;

    /// <summary>The share of the picture scrolled each frame.</summary>
    internal float _uvSpeed;

    private AnimeLineImage? _usingImage;
    private eInputDirection _direction;

    public static AnimeLineEffect Instance { get; private set; } = null!;

    public static AnimeLineEffect Get() => Instance;

    /// <summary>Replaces the scenery with lines that run the way the player must swipe.</summary>
    public void ActivateEffect(eInputDirection direction, int attackLevel)
    {
        var image = direction is eInputDirection.UP or eInputDirection.DOWN ? _verticalImage : _horizontalImage;
        // Fear outranks the attack level: a scared hero gets the scared look even at level 1.
        if (PlayerCtrlPhase4.Instance.HasDebuff(eDebuffType.SCARED))
        {
            image.SetScared();
        }
        else if (attackLevel == 1)
        {
            image.SetLv1();
        }
        else
        {
            image.SetLv0();
        }

        Scroll(image, direction);
        SceneObjectManager.Get()?.HideSceneObject();
    }

    /// <summary>Shows the ride's lines in a district's colours.</summary>
    public void ActiveFighterEntry(int district)
    {
        if (_fighterEntryImage is not { } image)
        {
            return;
        }

        // An unlisted district changes no texture, so the lines still run, in the look the picture
        // had last.
        switch (district)
        {
            case Canal:
                image.SetLv0();
                break;
            case RedLight:
                image.SetLv1();
                break;
            case Darad:
                image.SetScared();
                break;
        }

        Scroll(image, eInputDirection.RIGHT);
    }

    public void DeactivateEffect()
    {
        HideImages();
        SceneObjectManager.Get()?.ShowSceneObject();
    }

    public void Debug_TestCanalEntry() => ActiveFighterEntry(Canal);

    public void Debug_TestRedLightEntry() => ActiveFighterEntry(RedLight);

    public void Debug_TestDaradEntry() => ActiveFighterEntry(Darad);

    protected override void OnCreate()
    {
        Instance = this;
        HideImages();
    }

    protected override void OnUpdate()
    {
        // The step is not scaled by time, so a zero delta has to be caught here for the lines to
        // freeze while time stands still.
        if (_usingImage is null || Time.Delta == 0)
        {
            return;
        }

        var offset = _usingImage.Image.Offset;
        _usingImage.Image.Offset = _direction switch
        {
            eInputDirection.UP => offset with { Y = Falling(offset.Y) },
            eInputDirection.DOWN => offset with { Y = Rising(offset.Y) },
            eInputDirection.LEFT => offset with { X = Rising(offset.X) },
            eInputDirection.RIGHT => offset with { X = Falling(offset.X) },
            _ => offset,
        };
    }

    /// <summary>
    /// Wraps within 0 to 1. With a speed of 0.25 the offset runs 0, 0.25, 0.5, 0.75 and back to 0.
    /// </summary>
    private float Rising(float uv) => uv + _uvSpeed >= 1 ? 0 : uv + _uvSpeed;

    /// <summary>
    /// Mirrors Rising. From the starting offset of 0, a speed of 0.25 gives 1, 0.75, 0.5, 0.25 and
    /// then 1 again.
    /// </summary>
    private float Falling(float uv) => uv - _uvSpeed <= 0 ? 1 : uv - _uvSpeed;

    private void Scroll(AnimeLineImage image, eInputDirection direction)
    {
        (_usingImage, _direction) = (image, direction);
        image.Image.Offset = Vector2.Zero;
        image.Owner.SetActive(true);
    }

    private void HideImages()
    {
        _usingImage = null;
        _horizontalImage.Owner.SetActive(false);
        _verticalImage.Owner.SetActive(false);
        _fighterEntryImage?.Owner.SetActive(false);
    }
}
