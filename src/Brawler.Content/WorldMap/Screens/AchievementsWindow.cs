/*
 * Builds the achievements window with its two tabs, whose lists share one scroll view, and hands
 * the parts to a UIAchievement. The rows are made from the achievement tables, which must be
 * loaded before Build runs. Icons are chosen here, by name from the table, while the labels are
 * created blank and passed on in the row objects.
 */
namespace Brawler.Content.WorldMap;

/// <summary>The window of achievements and statistics.</summary>
public static class AchievementsWindow
{
    private const float ListWidth = 498;
    /// <summary>
    /// The list is laid out at 498 wide and then enlarged, so it takes about 618 of the panel's
    /// 730.
    /// </summary>
    private const float ListZoom = 1.24f;
    private const float AchievementPitch = 108;
    private const float StatisticPitch = 52;

    /// <summary>
    /// In order of tier: the index of a tint is also the medal's place in the row and in
    /// LstProgressIcon.
    /// </summary>
    private static readonly Color[] MedalTints = [Color.Hex(0xe89a6a), Color.Hex(0xd8e4f4), Color.Hex(0xffe04a)];

    public static void Build()
    {
        Canvas canvas = Pieces.NewCanvas("Achievements", CanvasOrder.Windows);
        SceneObject window = canvas.AddWindow("win_Achievement").Hidden();
        // The window's animation fades this group and moves the child called "Slide", so neither
        // may be dropped or renamed.
        window.Add<CanvasGroup>();
        Image panel = window.AddGroup("Slide").AddPanel().At(0, 0, 730, 610);
        Button achievements = panel.AddTab().Named("btn_Achievements").At(Align.Top, -170, 26, 310, 70);
        Button statistics = panel.AddTab().Named("btn_Stats").At(Align.Top, 130, 26, 280, 70);
        achievements.Caption().FontSize = statistics.Caption().FontSize = 30;

        ScrollView list = panel.AddScrollView().At(-8, -14, ListWidth, 420);
        list.Transform.LocalScale = new Vector3(ListZoom);
        list.Content.Pivot = Vector2.UnitY;
        // Hung from the top, the content grows downwards as rows are added.
        list.Content.AnchorMin = list.Content.AnchorMax = Align.Top.Point();
        SceneObject achievementRows = list.Content.AddColumn(0).Owner;
        SceneObject statisticRows = list.Content.AddColumn(0).Owner;
        SceneObject hints = window.AddHintBar();

        AchievementDataMgr tables = AchievementDataMgr.Instance;
        // The controller sits on the canvas and not on the window, so hiding the window does not
        // switch it off.
        canvas.Owner.Add(new UIAchievement
        {
            win_Achievement = window,
            UIAnimator = window.Add(new Animator { Graph = MapGraphs.Window }),
            btn_Close = panel.AddCloseButton(),
            btn_Achievements = achievements,
            btn_Stats = statistics,
            lab_AchievementTitle = achievements.Caption(),
            lab_StatsTitle = statistics.Caption(),
            Controller_Button = hints,
            lab_AchievementL = hints.AddHint(),
            lab_StatisticsR = hints.AddHint(),
            lab_Back = hints.AddHint(),
            rt_Content = list.Content,
            grp_Achievement = achievementRows,
            grp_Stats = statisticRows,
            LstAchievementData =
                [.. tables.dic_AchievementData.Values.Select(achievement => AddAchievement(achievementRows, achievement))],
            LstStatsData = [.. tables.dic_StatsData.Values.Select(_ => AddStatistic(statisticRows))],
        });
    }

    /// <summary>The picture that the achievement table names; null for a name that has none.</summary>
    public static Sprite? IconNamed(string name) => name switch
    {
        "Fist" => Icons.Fist,
        "Seed" => Icons.Seed,
        "Heart" => Icons.Heart,
        "Star" => Icons.Star,
        "Key" => Icons.Lock,
        "Bolt" => MapArt.Bolt,
        "Bomb" => MapArt.Bomb,
        "Shield" => MapArt.Shield,
        _ => null,
    };

    /// <summary>
    /// The columns are fitted to the 498 of the row: the icon ends at 86, the words run from 96 to
    /// 366, and the labels on the right begin at 370. A wider column needs another to give way.
    /// </summary>
    private static UIAchievementContent AddAchievement(SceneObject rows, AchievementData achievement)
    {
        Image row = rows.AddGroup(achievement.AchievementID).Sized(ListWidth, AchievementPitch).AddWell().Fills(0, 3, 0, 3);
        row.AddImage(Skins.Dot).At(Align.Left, 10, 0, 76, 76).Tinted(Hue.Trough).AddIcon(IconNamed(achievement.IconName)).Fills(6);
        // Title, gap and description take 32 + 5 + 56 = 93 of the 96 available.
        StackLayout words = row.AddColumn(5, Align.TopLeft).Named("grp_AchievementName").At(Align.TopLeft, 96, -6, 270, 96);
        return new UIAchievementContent
        {
            grp_AchievementName = words,
            lab_AchievementName = words.AddTitle(22).Golden().Aligned(Align.Left).Sized(270, 32),
            txt_AchievementDesc = words.AddText(16).Aligned(Align.TopLeft).Sized(268, 56),
            lab_AchievementTier = row.AddText(14).NominalSize(21).Tinted(Hue.Lilac).Aligned(Align.Right).Wrapping()
                .At(Align.Right, -8, -11, 120, 22),
            lab_Count = row.AddTitle(20).Aligned(Align.Right).Wrapping().At(Align.BottomRight, -8, 4, 120, 28),
            LstProgressIcon = [.. MedalTints.Select((tint, tier) => AddMedal(row, tint, tier))],
        };
    }

    private static SceneObject AddMedal(Image row, Color tint, int tier)
    {
        // Tiers 0, 1 and 2 lie at -89, -52 and -15 from the right edge, which leaves 5 between
        // sockets 32 wide.
        Image socket = row.AddImage(Skins.Dot).At(Align.TopRight, -89 + (tier * 37), -13, 32, 32).Tinted(Hue.Trough);
        Image medal = socket.AddIcon(MapArt.Medal).Fills(-4);
        medal.Color = tint;
        // The medal is returned without its socket, so hiding it leaves the dark, empty socket in
        // view.
        return medal.Owner;
    }

    /// <summary>
    /// The label stops 140 short of the right edge, which clears the value: 120 wide and set in by
    /// 16.
    /// </summary>
    private static UIStatsContent AddStatistic(SceneObject rows)
    {
        Image row = rows.AddGroup("Statistic").Sized(ListWidth, StatisticPitch).AddWell().Fills(0, 2, 0, 2);
        return new UIStatsContent(
            row.AddText(18).Aligned(Align.Left).Fills(16, 2, 140, 2),
            row.AddTitle(22).Golden().Aligned(Align.Right).At(Align.Right, -16, 1, 120, 36));
    }
}
