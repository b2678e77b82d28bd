/*
 * Builds the whole panel in code, with no prefab behind it. Build lays the widgets out from top to
 * bottom through the small row helpers, and hands each one to a UIAudioTestManager, which joins
 * the controls to the test actions. Rows are objects named "grp_" plus their caption, and Build
 * finds some of them again by that name, so captions serve as keys too. The manager joins the
 * panel's object only after its controls are assigned, and the rows with dropdowns are then
 * reordered so that open lists draw on top.
 */
using Brawler.Content.Developer.Panel;

namespace Brawler.Content.Developer.Viewer;

/// <summary>
/// The viewer's audio panel, which waits off the right edge with only its switch showing: the scenery with its ambience, a
/// row for each enemy, the channels and the speed, and the clips that the hero and the enemy under test enter.
/// </summary>
public static class AudioPanel
{
    public const string RootName = "UIAudioTestPanel";
    public const string SwitchName = "btn_AudioPanel";

    /// <summary>
    /// Also the distance that the panel slides: its open position is minus this width.
    /// </summary>
    private const float Width = 540;
    private const float Height = 600;
    /// <summary>
    /// Rows are placed 34 apart, which leaves a gap of 4 between them.
    /// </summary>
    private const float Row = 30;
    private const float ListRow = 24;

    /// <summary>A scenery of each district, under the background ids that its ambience is kept by.</summary>
    private static readonly string[] Sceneries = ["BG_Canal_1", "BG_RedLight_1", "BG_Darad_1"];

    public static void Build()
    {
        // Over the developers' panel, which lies over the whole screen once it is switched on, and under the pause menu.
        Canvas canvas = Pieces.NewCanvas("AudioPanel", CanvasOrder.Windows + 15);
        Image panel = canvas.AddImage(Skins.Plain).Named(RootName).Tinted(Hue.Night, 0.88f).Blocking().At(Align.Right, 0, 0, Width, Height);
        UiRect rect = panel.Rect;
        // With the pivot on the left edge and the anchor on the screen's right, an x of 0 puts the
        // panel just off the screen, and -540 brings it in whole.
        rect.Pivot = new Vector2(0, 0.5f);
        SceneObject root = panel.Owner;
        // Kept in a variable because "Block" is bound to this instance; the other enemy actions
        // are static.
        var actions = root.Add<UIAudioTestEnemyActions>();
        root.Add<UIAudioTestMiscActions>();

        // A child of the panel, so it slides along with it. It spans -64 to -8, outside the
        // panel's left edge, and so stays in view while the panel is hidden.
        Button toggle = root.AddBareButton(Skins.SlabOf(Tone.Quiet), Skins.SlabHalo).Named(SwitchName).At(Align.TopLeft, -64, -8, 56, 56).OffThePad();
        Image arrow = toggle.Face().AddIcon(Icons.Left).Fills(12);
        Heading(root, "Sound and looks", 8);

        // Initializers run in the order written: the scenery dropdown's Line call makes
        // "grp_Scenery", which the level dropdown then looks up, so those two can't be swapped.
        var manager = new UIAudioTestManager
        {
            _toggle = new UIAudioTestManager_Toggle
            {
                _button = toggle,
                _buttonImage = arrow,
                _openSourceSprite = Icons.Left,
                _hideSourceSprite = Icons.Right,
                _hidePosition = new Vector2(0, 0),
                _openPosition = new Vector2(-Width, 0),
                _openCameraPosition = new Vector3(9, 0, -10),
            },
            _sceneControl = new UIAudioTestManager_SceneControl
            {
                _sceneNameDropdownCtrl = Dropdown(Line(root, "Scenery", 44), "dd_Scenery", 120, 220),
                _sceneLevelDropdownCtrl = Dropdown(root.Find("grp_Scenery")!.Owner, "dd_SceneLevel", 350, 110),
                _sceneDefines = [.. Sceneries.Select(id => new SceneObjectStringPair(id, Places.Named(id).Template))],
            },
            _enemyActionDefines =
            [
                new("Idle", UIAudioTestEnemyActions.DoDefaultIdle),
                new("Re-arm", UIAudioTestEnemyActions.DoReArm),
                new("Regular attack", UIAudioTestEnemyActions.DoRegularAttack),
                new("Special attack", UIAudioTestEnemyActions.DoSpecialAttack),
                new("Execution", UIAudioTestEnemyActions.DoExecution),
                new("Rush", UIAudioTestEnemyActions.DoTIAAttack),
                new("Block", actions.DoEnterBlockingState),
                new("Blocking push", UIAudioTestEnemyActions.DoBlockingPush),
                new("Arm", UIAudioTestEnemyActions.DoArm),
                new("Unarm", UIAudioTestEnemyActions.DoUnarm),
            ],
            _smlEnemyControl = Enemy(root, "Small", 84),
            _medEnemyControl = Enemy(root, "Medium", 118),
            _lrgEnemyControl = Enemy(root, "Large", 152),
            _miscActionDefines = [new("Clear A", UIAudioTestMiscActions.ClearA)],
        };

        Slider sfx = SliderLine(root, "SFX", 196);
        Slider music = SliderLine(root, "Music", 230);
        Slider speed = SliderLine(root, "Speed", 264);
        // Needs the "Speed" row from the line before; with another caption there, Find would have
        // nothing to return.
        DecimalField speedValue = SpeedField(root.Find("grp_Speed")!.Owner);
        // One row shared by the toggle, its "succeed" label and the dropdown of misc actions.
        SceneObject last = Line(root, "Rushes", 298);
        Toggle auto = new SceneObject("tgl_AutoSuccess", last).Sized(Row, Row).Add(new Toggle { Navigable = false });
        auto.At(Align.TopLeft, 120, 0, Row, Row);
        SceneObject box = auto.AddGroup("Box").Fills(3).Owner;
        box.AddIcon(Icons.TickBox).Fills();
        auto.Mark = box.AddIcon(Icons.Tick).Named("Tick").Fills().Owner;
        DebugPanel.Text(last, "succeed").At(Align.TopLeft, 154, 0, 100, Row);
        manager._miscControl = new UIAudioTestManager_MiscControl
        {
            _sfxChannelSlider = sfx,
            _musicChannelSlider = music,
            _timeScaleSlider = speed,
            _timeScaleInputField = speedValue,
            _debugTIAAutoSucessToggle = auto,
            _actionDropdownCtrl = Dropdown(last, "dd_Misc", 300, 160),
        };

        // Two columns under the rows: lists 250 wide at 12 and 280 end at 262 and 530, inside the
        // panel's 540.
        Heading(root, "Vud's clips", 338);
        Heading(root, "Enemy's clips", 338, 280);
        manager._vudAnimationScrollView = new UIAudioTestManager_AnimationScrollView { _scrollViewCtrl = Clips(root, "sv_VudClips", 12) };
        manager._enemyAnimationScrollView = new UIAudioTestManager_AnimationScrollView { _scrollViewCtrl = Clips(root, "sv_EnemyClips", 280) };
        // Added after its controls are assigned, so that whatever it does on joining the object
        // finds them in place.
        root.Add(manager);

        // Lists open over what lies below them, so the rows above come last.
        foreach (string name in (string[])["grp_Rushes", "grp_Large", "grp_Medium", "grp_Small", "grp_Scenery"])
        {
            // Each row goes behind the ones already moved, so the loop runs from the lowest row to
            // the highest: "grp_Scenery" ends last and its list covers the enemy rows. The slider
            // rows have no list and keep their place.
            root.Find(name)!.Transform.SiblingIndex = int.MaxValue;
        }
    }

    /// <summary>
    /// Takes the distance down from the panel's top as a positive number and negates it, as Line
    /// does.
    /// </summary>
    private static void Heading(SceneObject root, string text, float top, float left = 12) =>
        DebugPanel.Text(root, text, 20).Named("lab_" + text).At(Align.TopLeft, left, -top, 260, Row);

    private static SceneObject Line(SceneObject root, string caption, float top)
    {
        // As wide as the panel and flush with its left edge, so an offset within a row equals one
        // from the panel's edge.
        SceneObject line = root.AddGroup("grp_" + caption).At(Align.TopLeft, 0, -top, Width, Row).Owner;
        DebugPanel.Text(line, caption).At(Align.TopLeft, 14, 0, 100, Row);
        return line;
    }

    /// <summary>
    /// The dropdowns end at 250, 356 and 528, which leaves gaps of 6. Their names repeat in each
    /// enemy's row, so a search by name has to start from the row.
    /// </summary>
    private static UIAudioTestManager_EnemyBehaviour Enemy(SceneObject root, string size, float top)
    {
        SceneObject line = Line(root, size, top);
        return new UIAudioTestManager_EnemyBehaviour
        {
            _costumeDropdownCtrl = Dropdown(line, "dd_Costume", 120, 130),
            _isEquipmentDropdownCtrl = Dropdown(line, "dd_Armed", 256, 100),
            _behaviourDropdownCtrl = Dropdown(line, "dd_Behaviour", 362, 166),
        };
    }

    private static Slider SliderLine(SceneObject root, string caption, float top)
    {
        SceneObject line = Line(root, caption, top);
        // Ends at 440, which leaves room for the speed's number field at 464.
        return line.AddSlider().Named("sld_" + caption).At(Align.TopLeft, 124, -2, 316, 26);
    }

    private static UIDropdownCtrl Dropdown(SceneObject line, string name, float left, float width)
    {
        SceneObject root = line.AddGroup(name).At(Align.TopLeft, left, 0, width, Row).Owner;
        Button header = DebugPanel.SmallButton(root, "btn_Header", "", width).At(Align.TopLeft, 0, -2, width, 26);

        // The header opens the list, which hangs below it.
        var control = header.Owner.Add<UIDropdownCtrl>();
        // Sits on the header's own object beside the control, which is made first because each
        // list row is given a reference to it.
        header.Owner.Add(new Dropdown
        {
            Caption = header.Caption(),
            Navigable = header.Navigable,
            RowHeight = ListRow,
            RowTemplate = new Template("Item", row =>
            {
                // The rows' backs join into one dark list, which starts at the foot of the line, a little below the header.
                const float drop = 2;
                // The header ends at 2 + 26 = 28 and the line at 30, so the back moves down by 2:
                // the top inset grows and the bottom one goes negative, which keeps its height at
                // 24.
                row.AddImage().Named("Back").Tinted(Hue.Ink, 0.96f).Blocking().Fills(0, drop, 0, -drop);
                // Inset by 1 from the back on each side: 3 against 2 at the top, -1 against -2 at
                // the bottom.
                row.AddImage(Skins.Plain).Named("BG").Tinted(Hue.Violet, 0.35f).Blocking().Fills(1, drop + 1, 1, 1 - drop);
                DebugPanel.Text(row, "", 17).Named("Label").Fills(8, drop, 4, -drop);
                row.Add(new Toggle { Navigable = false, IsOn = true });
                row.Add(new UIDropdownItemCtrl { _dropDownCtrl = control });
            }),
        });
        return control;
    }

    /// <summary>The speed typed in, in a well beside its slider.</summary>
    private static DecimalField SpeedField(SceneObject line)
    {
        Image well = line.AddImage(Skins.Well).Named("fld_Speed").At(Align.TopLeft, 464, -2, 68, 26);
        Label text = DebugPanel.Text(well.Owner, "1").Named("lab_Speed").Fills(4, 0, 4, 0);
        return well.Owner.Add(new DecimalField { Label = text, Navigable = false });
    }

    private static UIScrollViewCtrl Clips(SceneObject root, string name, float left)
    {
        // Starts below the headings and ends at 372 + 216 = 588, within the panel's height of 600.
        ScrollView view = root.AddScrollView().Named(name).At(Align.TopLeft, left, -372, 250, 216);
        return view.Owner.Add(new UIScrollViewCtrl
        {
            LabelButtonTemplate = new Template("Clip", entry =>
            {
                // Narrower than the view by 20.
                UiRect.Of(entry).Size = new Vector2(230, 18);
                entry.Add(new Button { Navigable = false });
                DebugPanel.Text(entry, "", 16).Fills();
            }),
        });
    }
}
