namespace Brawler.Game.Fight.Hero;

// A spell during which nothing can hurt him, shown by blinking.
public sealed partial class PlayerCtrlPhase4
{
    private const float BlinkSeconds = 0.03f;

    public bool IsInvincible { get; private set; }

    /// <summary>Makes him invincible until <paramref name="seconds"/> after the latest call.</summary>
    public void EnableInvincible(float seconds)
    {
        IsInvincible = true;
        DoBlink();
        this.SetDelayCall(seconds, DisableInvincible);
    }

    public void DisableInvincible()
    {
        this.RemoveDelayCall(DisableInvincible);
        IsInvincible = false;
    }

    private void DoBlink()
    {
        CostumeStructure costume = CostumeCtrl.GetCurrentCostume()!;
        bool show = !IsInvincible || !costume.IsActivated();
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

        if (IsInvincible)
        {
            this.SetDelayCall(BlinkSeconds, DoBlink);
        }
    }
}
