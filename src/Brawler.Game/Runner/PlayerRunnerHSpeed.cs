namespace Brawler.Game.Runner;

/// <summary>A runner's forward speed: an absolute override, or 40 plus grinding, dash or skid and an offset, never below 0.</summary>
public sealed class PlayerRunnerHSpeed
{
    public const float BaseHSpeed = 40;

    /// <summary>The mark of no override.</summary>
    public const float Unset = float.MinValue;

    public float AbsSpeed = Unset;
    public float GrindingSpeed;
    public float DashSkidSpeed;
    public float DefaultRunningSpeedOffset;

    public float GetCalcSpeed()
    {
        if (AbsSpeed != Unset)
        {
            return AbsSpeed;
        }

        float speed = GrindingSpeed + BaseHSpeed + DashSkidSpeed + DefaultRunningSpeedOffset;
        return speed <= 0 ? 0 : speed;
    }
}

/// <summary>A runner's vertical speed record; kept beside the forward one.</summary>
public sealed class PlayerRunnerVSpeed
{
    public float JumpSpeed;
    public float FallSpeed;
}
