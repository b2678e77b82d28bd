namespace Brawler.Game.Fight.Hero;

// A spell during which nothing can hurt him, shown by blinking.
public sealed partial class PlayerCtrlPhase4
{
    /// <summary>How long each spell of the blink shows or hides him: some frames, so that it reads as a blink, not a flicker.</summary>
    private const float BlinkSeconds = 0.1f;

    public bool IsInvincible { get; private set; }

    /// <summary>Makes him invincible until <paramref name="seconds"/> after the latest call.</summary>
    public void EnableInvincible(float seconds)
    {
        // The blink begins with him shown, so that the frame of the blow that made him invincible draws him taking it; a blow
        // within the spell lengthens it without starting the blink again.
        if (!IsInvincible)
        {
            IsInvincible = true;
            Show(true);
            this.SetDelayCall(BlinkSeconds, DoBlink);
        }

        this.SetDelayCall(seconds, DisableInvincible);
    }

    public void DisableInvincible()
    {
        this.RemoveDelayCall(DisableInvincible);
        if (IsInvincible && this.HasDelayCall(DoBlink))
        {
            this.RemoveDelayCall(DoBlink);
            Show(true);
        }

        IsInvincible = false;
    }

    private void DoBlink()
    {
        Show(!IsInvincible || !CostumeCtrl.GetCurrentCostume()!.IsActivated());
        if (IsInvincible)
        {
            this.SetDelayCall(BlinkSeconds, DoBlink);
        }
    }

    private void Show(bool show)
    {
        CostumeStructure costume = CostumeCtrl.GetCurrentCostume()!;
        if (show)
        {
            costume.Actiavte();
        }
        else
        {
            costume.Deactivate();
        }

        foreach (Renderer mesh in costume.GetMeshes(eBitCostumePart.ALL))
        {
            mesh.Owner.SetActive(show);
        }
    }
}
