/*
 * Builds the drag and dropdown station, which brings together pointer-driven test components on
 * one screen canvas. Build lays out the switch and the draggable button itself, then hands the
 * canvas to AddTrail and AddDropdown, which add to it independently of each other. Nothing here
 * runs per frame: behaviour comes from the attached components, and the only callbacks supplied
 * are the dropdown's row filter and its click report.
 */
namespace Brawler.Content.Developer.Bench;

/// <summary>
/// Drags and a dropdown: a switch of this station's own (three quick clicks) shows a button that can be dragged about; a
/// handle is dragged along a trail of nodes and sent back when it leaves it; the dropdown reports every row clicked, the
/// chosen one too, and its third row cannot be chosen.
/// </summary>
internal static class DragStation
{
    public const string SwitchName = "btn_DragSwitch";
    public const string ClickedName = "txt_DropdownClicked";
    /// <summary>
    /// Compared with the index the dropdown passes in, which counts from zero: 2 is "Darad" in
    /// Options, so reordering the options locks a different one.
    /// </summary>
    public const int LockedRow = 2;
    public static readonly string[] Options = ["Canal", "Red light", "Darad", "Harbour"];

    public static DeveloperStations.Station Build()
    {
        var root = new SceneObject("Drag");
        StationScenes.Camera(root, new Vector3(0, 12, -30), new Vector3(0, 4, 0));
        Canvas ui = Pieces.NewCanvas("DragScreen", CanvasOrder.Hud, root);

        Button panelSwitch = ui.AddButton(Tone.Quiet, 20).Named(SwitchName).At(Align.TopLeft, 30, -30, 300, 60);
        panelSwitch.Caption().Text = "Switch: click three times";
        panelSwitch.Owner.Add<ToggleDebugPanelButton>();
        Button dragged = ui.AddButton(Tone.Hot, 22).Named("btn_Dragged").At(Align.TopLeft, 360, -30, 200, 60);
        dragged.Caption().Text = "Drag me";
        dragged.Owner.Add<TestDragButton>();

        AddTrail(ui);
        AddDropdown(ui);
        return new("Drag and dropdown", root, "Click the switch three times to show the button   Drag the handle along the trail   Open the dropdown");
    }

    private static void AddTrail(Canvas ui)
    {
        SceneObject trail = ui.AddGroup("RhythmTrail").At(Align.Left, 60, -40, 700, 100);
        // Steps are 130 wide at a pitch of 140, so they start at 0, 140, 280, 420 and 560, and the
        // last ends at 690 inside the 700 of the trail. The spread builds them at once, leaving
        // the array in left-to-right order for the slider.
        UiRect[] nodes = [.. Enumerable.Range(0, 5).Select(i =>
        {
            SceneObject step = trail.AddGroup($"Step{i}").At(Align.Left, i * 140, 0, 130, 90);
            step.AddImage(Skins.Well).Named("BG").Fills();
            Image node = step.AddImage(Skins.DarkSlab).Named("Node").At(Align.Centre, 0, 0, 30, 30);
            return UiRect.Of(node.Owner);
        })];
        // The handle hangs from the canvas rather than the trail, so its offset includes the
        // trail's own 60: 110 puts it 50 into the trail, over the first step. Move the trail and
        // this must move with it.
        Image handle = ui.AddImage(Skins.SlabOf(Tone.Go)).Named("pic_RhythmHandle").At(Align.Left, 110, -40, 50, 50);
        handle.CatchesPointer = true;
        TestRhythmDragButton button = handle.Owner.Add<TestRhythmDragButton>();
        trail.Add(new TestRhythmSlider { _rhythmDragButton = button, _trailNodes = nodes });
    }

    private static void AddDropdown(Canvas ui)
    {
        SceneObject holder = ui.AddGroup("DropdownTest").At(Align.TopLeft, 620, -30, 300, 56);
        holder.Add<TestDropdownControll>();
        Image face = holder.AddImage(Skins.DarkSlab).Named("dd_Scenery").Fills();
        Label caption = face.Owner.AddText(22).Fills(14, 4, 14, 4).Aligned(Align.Left);
        Dropdown dropdown = face.Owner.Add(new Dropdown { Caption = caption, RowHeight = 44 });
        UIDropdownCtrl control = face.Owner.Add<UIDropdownCtrl>();
        // Each row is given the control it reports to, so the control has to be added before this
        // template captures it.
        dropdown.RowTemplate = new Template("Item", row =>
        {
            row.Add(new Image { Sprite = Skins.Well });
            row.AddText(20).Fills(14, 2, 14, 2).Aligned(Align.Left);
            row.AddIcon(Icons.Tick).Named("Mark").At(Align.Right, -10, 0, 30, 30);
            row.Add(new UIDropdownItemCtrl { _dropDownCtrl = control });
            row.Add<TestShowDropdownToggle>();
        });
        control.SetOptions(Options);
        control.SetItemInteractableCallback(index => index != LockedRow);
        Label clicked = holder.AddTitle(22, "Clicked item: none").Named(ClickedName).At(Align.Right, 290, 0, 260, 40);
        // Shows the index as it arrives, so a click on "Canal" reads "Clicked item: 0".
        control.OnItemClickEvent += index => clicked.Text = $"Clicked item: {index}";
    }
}
