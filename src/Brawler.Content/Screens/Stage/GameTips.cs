using Brawler.Content.Arena.Cages;

namespace Brawler.Content.Screens;

/// <summary>
/// The defeat page's tips, a set for each kind of stage: the street's, the bosses' arenas' and the runs'. Each text is the
/// English of a row of the string table, and each picture is staged with the real cast.
/// </summary>
public static class GameTips
{
    private const string Shop = "Spend your seeds in the shop. Many hats, glasses, gloves and shirts make Vud stronger.";

    private static readonly (string Text, Action<TipPicture> Stage)[] StreetTips =
    [
        ("Tap anywhere to attack. Keep hitting without a break to build a chain.", picture => picture
            .Hero(4, Poses.Straight)
            .Enemy(Physique.Medium, -3.2f, Poses.HurtHigh)
            .Mark(SparkArt.Pow, -2, 6, 4)),
        ("An enemy who winds up is about to strike. Counter him before the blow lands!", picture => picture
            .Hero(3.8f, Poses.Parry)
            .Enemy(Physique.Medium, -3.2f, Poses.WindUpHigh)
            .Mark(Emblems.Warning, 0, 8.8f, 2.8f)
            .Mark(Emblems.Swipe, -3.2f, 3.6f, 7)),
        ("Attack again just as Vud flashes. Perfect hits hurt much more than wild ones.", picture => picture
            .Hero(3, Poses.Uppercut)
            .Enemy(Physique.Small, -2.6f, Poses.HurtChin.Rise(1.6f))
            .Mark(SparkArt.Zing, -1, 6.6f, 4)
            .Mark(Icons.Sparkle, 5.6f, 7.6f, 2.4f)
            .Mark(Icons.Sparkle, 4.6f, 3.4f, 1.6f)),
        ("Taps bounce off a guard. Hold the attack until Vud glows, then let go to break through.", picture => picture
            .Hero(3.6f, Poses.Charge)
            .Enemy(Physique.Medium, -3.6f, Poses.Block)
            .Mark(SparkArt.Wham, 6, 5, 3.4f)),
        ("Save a full KO meter for the toughest enemy in the ring.", picture => picture
            .Hero(4.6f, Poses.Point)
            .Enemy(Physique.Large, -4, Poses.Startled)
            .Mark(Emblems.Knockout, 0.9f, 8.8f, 5)),
        ("Watch your back! Enemies who wait their turn can attack too, and you can counter them all.", picture => picture
            .Hero(-0.8f, Poses.Guard)
            .Enemy(Physique.Small, 4.4f, Poses.WindUp)
            .Enemy(Physique.Small, -6, Poses.Brawl)
            .Mark(Emblems.Warning, 4.6f, 8.4f, 2.8f)),
        ("Low on health? Break open a goodie bag before it vanishes.", picture => picture
            .Hero(3.2f, Poses.Grab)
            .Prop(Props.GoodieBag, -4, 4, 2)
            .Mark(Icons.Heart, -5.4f, 8.2f, 2.6f)
            .Mark(Icons.Heart, -2.8f, 7.6f, 1.7f)),
        (Shop, ShopPicture),
    ];

    private static readonly (string Text, Action<TipPicture> Stage) Catch =
        ("Catch the citizens that a boss throws, and hurl them back at him!", picture => picture
            .Hero(3.6f, Poses.Grab)
            .Citizen(0, -2.8f, Poses.Startled.Rise(3.2f))
            .Mark(Icons.Sparkle, -0.4f, 9.4f, 2));

    private static readonly (string Text, Action<TipPicture> Stage) Bomb =
        ("A bomb blinks before it blows. Swipe right while it blinks to get out of the way.", picture => picture
            .Hero(2.2f, Poses.Startled)
            .Prop(Props.Bomb, -3.6f, 1.7f, 2.4f)
            .Mark(Emblems.Warning, -3.6f, 6.4f, 2.4f)
            .Mark(Emblems.Swipe, 3, 9.4f, 5, mirrored: true));

    /// <summary>A boss's arena has no street gang to chain and counter: its tips are what he throws, and how to answer him.</summary>
    private static readonly (string Text, Action<TipPicture> Stage)[] ArenaTips =
    [
        Catch,
        Bomb,
        ("When a sign shows over the boss, answer it at once: swipe the way its arrow points, or tap as it asks.", picture => picture
            .Hero(3.8f, Poses.Uppercut)
            .Enemy(Physique.Large, -3.2f, Poses.HurtChin.Rise(-0.15f), eCostumeType.DARAD)
            .Mark(Emblems.Swipe, 0, 9.6f, 5)),
        (Shop, ShopPicture),
    ];

    /// <summary>The board of nine planes, boss 1's and mini-boss 1's, shows no signs: there he only throws, and Vud dodges and catches.</summary>
    private static readonly (string Text, Action<TipPicture> Stage)[] PlaneTips = [Catch, Bomb, (Shop, ShopPicture)];

    private static readonly (string Text, Action<TipPicture> Stage) Hurdles =
        ("Swipe up to jump over hurdles and cars, and swipe down to slide under low bars.", picture => picture
            .Hero(0.6f, Poses.Leap.Rise(2.4f))
            .Prop(Props.Brick, -0.4f, 0.3f, 1.8f));

    private static readonly (string Text, Action<TipPicture> Stage) Seeds =
        ("Most seeds on the road are out of reach of a plain ride: jump and slide to gather them.", picture => picture
            .Hero(-3.4f, Poses.SkyPunch.Rise(-0.3f))
            .Mark(Icons.Seed, 1, 7.4f, 2.4f)
            .Mark(Icons.Seed, 3.6f, 8.2f, 2.4f)
            .Mark(Icons.Seed, 6.2f, 7.4f, 2.4f));

    /// <summary>The bonus runs and mini-boss 2's ride, which keep to one lane: riding, not fighting.</summary>
    private static readonly (string Text, Action<TipPicture> Stage)[] RunTips = [Hurdles, Seeds, (Shop, ShopPicture)];

    /// <summary>Boss 2's chase, whose duel is fought on three lanes.</summary>
    private static readonly (string Text, Action<TipPicture> Stage)[] ChaseTips =
    [
        Hurdles,
        Seeds,
        ("In a chase, swipe left or right to change lanes and keep clear of what comes at you.", picture => picture
            .Scooter(2.4f)
            .Hero(2.4f, Poses.Ride.Lean(-14))
            .Prop(Props.Brick, -5.2f, 0.6f, 2.6f)
            .Mark(Emblems.Swipe, -1.4f, 8.6f, 5)),
        (Shop, ShopPicture),
    ];

    /// <summary>Boss 3's cage wall asks only for the climb: the moves that it teaches as it starts.</summary>
    private static readonly (string Text, Action<TipPicture> Stage)[] ClimbTips =
    [
        ("Swipe to climb from cage to cage", picture => picture
            .Prop(CageArt.Frame, 6.4f, -0.2f, 0.7f)
            .Prop(CageArt.Frame, -6.4f, 1.6f, 0.7f)
            .Hero(0, Poses.Leap.Rise(1.6f))
            .Mark(Emblems.Swipe, -1.2f, 9.6f, 4.4f)),
        ("Swipe at a boarded cage to smash it open", picture => picture
            .Prop(CageArt.Frame, -4.4f, -0.6f, 0.85f)
            .Prop(CageArt.BoardsIntact, -4.4f, -0.6f, 0.85f)
            .Hero(3.6f, Poses.Smash)
            .Mark(SparkArt.Wham, -0.4f, 5, 3.4f)
            .Mark(Emblems.Swipe, -0.6f, 9.6f, 4.4f)),
        (Shop, ShopPicture),
    ];

    /// <summary>The street's tips, which the fights show.</summary>
    public static GameTipsDescription Description { get; } = Describe("Tip", StreetTips);

    /// <summary>The tips of a boss's or a mini-boss's arena.</summary>
    public static GameTipsDescription Arena { get; } = Describe("Arena", ArenaTips);

    /// <summary>The tips of boss 1's and mini-boss 1's board of planes.</summary>
    public static GameTipsDescription Planes { get; } = Describe("Plane", PlaneTips);

    /// <summary>The tips of the bonus runs and of mini-boss 2's ride.</summary>
    public static GameTipsDescription Runs { get; } = Describe("Run", RunTips);

    /// <summary>The tips of boss 2's chase, which has lanes.</summary>
    public static GameTipsDescription Chase { get; } = Describe("Chase", ChaseTips);

    /// <summary>The tips of a knock-out on boss 3's cage wall, the climb of his stage and of his mini-boss's.</summary>
    public static GameTipsDescription Climb { get; } = Describe("Climb", ClimbTips);

    public static void Register()
    {
        Register(Description, StreetTips);
        Register(Arena, ArenaTips);
        Register(Planes, PlaneTips);
        Register(Runs, RunTips);
        Register(Chase, ChaseTips);
        Register(Climb, ClimbTips);
    }

    private static void ShopPicture(TipPicture picture) => picture
        .Hero(0, Poses.Hooray.Spin(-60))
        .Mark(Icons.Seed, 5, 6.6f, 3.4f)
        .Mark(Icons.Seed, 4.4f, 3, 2.4f)
        .Mark(Icons.Shirt, -5, 5.4f, 4.2f);

    private static GameTipsDescription Describe(string set, (string Text, Action<TipPicture> Stage)[] tips) =>
        new([.. tips.Select((tip, index) => new GameTipsPreset(tip.Text, $"UI/Tips/{set}{index}"))]);

    private static void Register(GameTipsDescription description, (string Text, Action<TipPicture> Stage)[] tips)
    {
        foreach (var (index, tip) in tips.Index())
        {
            string path = description.GetData(index)!.TipImagePath;
            Assets.Register(path, () => TipPicture.Take(path, tip.Stage));
        }
    }
}
