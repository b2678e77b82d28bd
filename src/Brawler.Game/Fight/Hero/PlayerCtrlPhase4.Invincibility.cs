namespace Brawler.Game.Fight.Hero;

// A spell during which nothing can hurt him, shown by blinking.
public sealed partial class PlayerCtrlPhase4
{
    /// <summary>How long each spell of the blink shows or hides him: some frames, so that it reads as a blink, not a flicker.</summary>
    private const float BlinkSeconds = 0.1f;

    public bool IsInvincible { get; private set; }

    /// <summary>Makes him invincible until <paramref name="seconds"/> after the latest call.</summary>
    /// <param name="seconds">How long the spell lasts.</param>
    /// <param name="shownSeconds">How long he stays shown before the blink begins: a knock-down is drawn whole.</param>
    public void EnableInvincible(float seconds, float shownSeconds = 0)
    {
        // The blink begins with him shown, so that the frame of the blow that made him invincible draws him taking it; a blow
        // within the spell lengthens it without starting the blink again. A knock-out blow starts no blink at all: nothing can
        // hurt him any more, and he is drawn through his fall to the defeat page.
        if (IsKnockedOut)
        {
            IsInvincible = true;
            this.RemoveDelayCall(DoBlink);
            Show(true);
        }
        else if (!IsInvincible)
        {
            IsInvincible = true;
            Show(true);
            this.SetDelayCall(MathF.Max(BlinkSeconds, shownSeconds), DoBlink);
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

    private bool IsKnockedOut => RodaHPCtrl.NowHP <= 0;

    /// <summary>How much of the spell is left.</summary>
    private float SpellLeft => this.GetDelayCallPeriodTime(DisableInvincible) - this.GetDelayCallAccuTime(DisableInvincible);

    /// <summary>
    /// Hides him only for a whole step: where less than that is left of the spell, he stays shown to its end, rather than
    /// vanish for the frame or two before it.
    /// </summary>
    private void DoBlink()
    {
        bool keepsBlinking = IsInvincible && !IsKnockedOut;
        bool hide = keepsBlinking && CostumeCtrl.GetCurrentCostume()!.IsActivated() && SpellLeft >= BlinkSeconds;
        Show(!hide);
        if (keepsBlinking)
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
