namespace Brawler.Game.Debug;

// The column of buttons down the left edge, for the commands that are used most.
public sealed partial class TestAnimationStrategy
{
    private const float ColumnWidth = 175;
    private const float ColumnHeight = 2000;

    /// <summary>The buttons' texts, in the column's order.</summary>
    public static readonly string[] ButtonTexts =
    [
        "Space: reset all enemies", "Tab: change order of enemies", "Q: small - regular attack", "W: small - special attack",
        "A: medium - regular attack", "S: medium - special attack", "Z: big - regular attack", "X: big - special attack",
    ];

    /// <summary>The column's buttons' look, which the scene gives; the plain look without it.</summary>
    internal static GuiSkin? _columnSkin;

    public override void OnGUI()
    {
        Gui.Skin = _columnSkin;
        Gui.BeginArea(0, 0, ColumnWidth, ColumnHeight);
        Gui.Space(15);
        Run(Gui.Button(ButtonTexts[0]), Reset);
        Gui.Space(5);
        Run(Gui.Button(ButtonTexts[1]), SwitchEnemyOrder);
        Gui.Space(5);
        Run(Gui.Button(ButtonTexts[2]), () => DoRegularAttack(SmallEnemy));
        Run(Gui.Button(ButtonTexts[3]), () => DoSpecialAttack(SmallEnemy));
        Gui.Space(5);
        Run(Gui.Button(ButtonTexts[4]), () => DoRegularAttack(MediumEnemy));
        Run(Gui.Button(ButtonTexts[5]), () => DoSpecialAttack(MediumEnemy));
        Gui.Space(5);
        Run(Gui.Button(ButtonTexts[6]), () => DoRegularAttack(BigEnemy));
        Run(Gui.Button(ButtonTexts[7]), () => DoSpecialAttack(BigEnemy));
        Gui.EndArea();

        static void Run(bool clicked, Action command)
        {
            if (clicked)
            {
                command();
            }
        }
    }
}
