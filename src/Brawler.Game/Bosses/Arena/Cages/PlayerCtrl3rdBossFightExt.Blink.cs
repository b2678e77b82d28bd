/*
 * Blinks the hero's costume by a delayed call that toggles it and schedules itself again, each
 * wait 15 % longer than the last. StartHurtBlink resets the shared delay and count, DoHurtBlink
 * carries the chain on, and StopHurtBlink ends it with the costume shown.
 * GetHurtInvincibleDuration adds up the same waits in advance.
 */
namespace Brawler.Game.Bosses.Arena.Cages;

/// <summary>The blink of his spell of invincibility after a hurt, and the hurt of a cage breaking under him.</summary>
public sealed partial class PlayerCtrl3rdBossFightExt
{
    public void StartHurtBlink()
    {
        // Drops a toggle still waiting from an earlier hurt, so that two chains do not share the
        // one count.
        this.RemoveDelayCall(DoHurtBlink);
        ShowMeshes();
        (_accuBlinkingDelayTime, _accuBlinkingTime) = (0.03f, 0);
        DoHurtBlink();
    }

    public void DoHurtBlink()
    {
        if (_costumeCtrl?.GetCurrentCostume()?.IsActivated() == true)
        {
            HideMeshes();
        }
        else
        {
            ShowMeshes();
        }

        _accuBlinkingTime++;
        _accuBlinkingDelayTime *= GROW_FACTOR;
        // Tested after the toggle: the 21st call toggles once more, then ends with the meshes
        // shown.
        if (_accuBlinkingTime > BLINKING_TIMES)
        {
            StopHurtBlink();
            return;
        }

        this.SetDelayCall(_accuBlinkingDelayTime, DoHurtBlink);
    }

    public void StopHurtBlink()
    {
        this.RemoveDelayCall(DoHurtBlink);
        ShowMeshes();
    }

    public void ShowMeshes() => _costumeCtrl?.GetCurrentCostume()?.Actiavte();

    public void HideMeshes() => _costumeCtrl?.GetCurrentCostume()?.Deactivate();

    /// <summary>A whole blink: 21 toggles, so 20 intervals growing from 0.0345 s by 15 % each, about 3.53 s.</summary>
    public float GetHurtInvincibleDuration()
    {
        float total = 0;
        float interval = 0.03f;
        for (int i = 0; i < BLINKING_TIMES; i++)
        {
            interval *= GROW_FACTOR;
            total += interval;
        }

        return total;
    }

    public void PlatformBreakHurt(BossFightCageCtrl cage)
    {
        // The damage goes out before the slot is looked up; a cage outside the wall only adds a
        // warning.
        DoGetBossRegularHitEvent?.Invoke(Tuning.ThirdBossFightParameter.StompDamage);
        if (ThirdBossFightObjects.Get().GetPlatformIndex(cage) < 0)
        {
            Log.Warning("Vud is falling from a null platform?");
        }
    }
}
