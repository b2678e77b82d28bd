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

    public override void OnGUI()
    {
        DebugGui.BeginArea(0, 0, ColumnWidth, ColumnHeight);
        DebugGui.Space(15);
        Run(DebugGui.Button(ButtonTexts[0]), Reset);
        DebugGui.Space(5);
        Run(DebugGui.Button(ButtonTexts[1]), SwitchEnemyOrder);
        DebugGui.Space(5);
        Run(DebugGui.Button(ButtonTexts[2]), () => DoRegularAttack(SmallEnemy));
        Run(DebugGui.Button(ButtonTexts[3]), () => DoSpecialAttack(SmallEnemy));
        DebugGui.Space(5);
        Run(DebugGui.Button(ButtonTexts[4]), () => DoRegularAttack(MediumEnemy));
        Run(DebugGui.Button(ButtonTexts[5]), () => DoSpecialAttack(MediumEnemy));
        DebugGui.Space(5);
        Run(DebugGui.Button(ButtonTexts[6]), () => DoRegularAttack(BigEnemy));
        Run(DebugGui.Button(ButtonTexts[7]), () => DoSpecialAttack(BigEnemy));
        DebugGui.EndArea();

        static void Run(bool clicked, Action command)
        {
            if (clicked)
            {
                command();
            }
        }
    }
}
