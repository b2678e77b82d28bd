using Brawler.Content.Characters;
using Brawler.Content.Effects;
using Brawler.Content.Posing;

namespace Brawler.Content.Screens;

/// <summary>
/// The defeat page's tips. Each text is the English of a row of the string table, and each picture is staged with the real cast.
/// </summary>
public static class GameTips
{
    private static readonly (string Text, Action<TipPicture> Stage)[] Tips =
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
        ("Spend your seeds in the shop. Many hats, glasses, gloves and shirts make Vud stronger.", picture => picture
            .Hero(0, Poses.Hooray.Spin(-60))
            .Mark(Icons.Seed, 5, 6.6f, 3.4f)
            .Mark(Icons.Seed, 4.4f, 3, 2.4f)
            .Mark(Icons.Shirt, -5, 5.4f, 4.2f)),
    ];

    public static GameTipsDescription Description { get; } =
        new([.. Tips.Select((tip, index) => new GameTipsPreset(tip.Text, $"UI/Tips/Tip{index}"))]);

    public static void Register()
    {
        foreach (var (index, tip) in Tips.Index())
        {
            string path = Description.GetData(index)!.TipImagePath;
            Assets.Register(path, () => TipPicture.Take(path, tip.Stage));
        }
    }
}
