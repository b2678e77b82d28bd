/*
 * Builds the KO meter and the execution icons, which share the bottom right corner. AtKOSpot gives
 * both groups the same place, so the first icon lies over the dial and the stored one 136 to its
 * left. The components that run them are added to the HUD itself and get the groups by reference.
 */
namespace Brawler.Content.Hud;

// The bottom right corner: the KO meter, and the icons that appear on it when it is full.
public static partial class FightHud
{
    private static SceneObject AtKOSpot(this SceneObject group) => group.At(Align.BottomRight, -30, 28, 128, 128);

    private static void AddKOMeter(SceneObject hud)
    {
        SceneObject meter = hud.AddGroup("KO Meter").AtKOSpot().PopsIn();
        SceneObject blaze = meter.AddGroup("Blaze").PopsIn(from: 0.2f).Hidden();
        // At 190 against the dial's 132, the blaze sticks out all round it.
        blaze.AddDisc(HudArt.Blaze, 190).Spins(-50).Pulses(0.05f, 0.5f);
        Image dial = meter.AddDisc(HudArt.KODial, 132);
        hud.Add(new UIKOResource
        {
            grp_KOIcon = meter,
            pic_Fill = dial.AddGauge(HudArt.KOGauge, 132),
            koStateMachine = meter.Add(new KOIconStateMachine { _dial = dial.Transform, _blaze = blaze }),
        });
    }

    private static void AddExecution(SceneObject hud)
    {
        SceneObject window = hud.AddGroup("Execution").AtKOSpot();
        SceneObject stored = AddKOIcon(window, "Stored KO Icon", -136, 100);
        SceneObject first = AddKOIcon(window, "KO Icon", 0, 144);
        // Hangs in the first icon's waiting group, so that it fades together with the invitation.
        // AddKOIcon must have run before, since it adds the button that is required here.
        SceneObject advice = first.Require<UIDragExecuBtn>().OutLineBG.AddGroup("Advice").At(Align.TopRight, 10, 66, 290, 44);
        advice.AddTitle(22).Says("Str_Hud_DragKO").Aligned(Align.Right).PointerOnly();
        advice.AddTitle(22).Says("Str_Hud_HoldKO", "<sprite=33>+<sprite=34> ").Aligned(Align.Right).PadOnly();
        hud.Add(new UIExecution { win_Execu = window, btn_Execu = first, btn_Execu_2nd = stored });
    }

    private static SceneObject AddKOIcon(SceneObject window, string name, float x, float size)
    {
        // The image has an alpha of 0 but still blocks, so the icon has a touch area 8 wider than
        // its picture without showing a square.
        SceneObject icon = window.AddImage().Named(name).At(x, 0, size + 8, size + 8).Tinted(Hue.White, 0).Blocking().Hidden().Owner;
        SceneObject waiting = icon.AddGroup("Waiting").Sized(size, size);
        Image beacon = waiting.AddDisc(WidgetArt.Ring, size).Tinted(Hue.Turquoise);
        // Restarts each second: the ring grows from 1 to 1.6 while it fades out, so at half a
        // second it has scale 1.3 and alpha 0.5.
        beacon.Moves(seconds => (beacon.Transform.LocalScale, beacon.Alpha) = (new(1 + 0.6f * (seconds % 1)), 1 - seconds % 1));
        var drag = icon.Add(new UIDragExecuBtn
        {
            OutLineBG = waiting,
            remainingTimeImage = icon.AddGauge(WidgetArt.Ring, size + 26, 1).Tinted(Hue.Turquoise),
            executionImage = icon.AddDisc(HudArt.KOIcon, size).PopsIn(from: 2),
            disabledColor = Color.Hex(0x80709a),
        });
        drag.remainingTimeImage.Enabled = false;

        // An icon that cannot be used just now must not invite a drag.
        CanvasGroup invitation = waiting.Add<CanvasGroup>();
        // Read again on each update, because the button can be switched on and off while the icon
        // stays up. The group's alpha takes the beacon and any advice with it.
        waiting.Moves(_ => invitation.Alpha = drag.Enabled ? 1 : 0);
        return icon;
    }
}
