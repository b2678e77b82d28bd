namespace Brawler.Game.Fight.Hero;

/// <summary>What both dodges share: wherever the hero was, he slides back to his place kicking up dust.</summary>
public abstract class DodgingState : BaseStateOfVud
{
    private const float SlideHomeSeconds = 0.3f;

    protected override void Begin()
    {
        AM.Transform.LocalRotation = Quaternion.Identity;
        AM.Transform.TweenLocalPosition(Vector3.Zero, SlideHomeSeconds);
        PlayerRigParticles.ActivateEffects(QuillmooreDefine.RE_RUNNING);
    }

    protected override void End() => PlayerRigParticles.DeactivateEffects(QuillmooreDefine.RE_RUNNING);
}
