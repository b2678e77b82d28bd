/*
 * Polls four arrow keys each frame and hands a press to AttackCalc, which scores it against
 * lastTime and then calls Perform to start the new move. Perform picks limbs and durations, and
 * Move stores the next lastTime, so every press sets the target for the one after it. With debug
 * off, Move also schedules the particle and the tweens; with debug on, the same scoring runs but
 * only log lines come out. OnGUI shows both counts in either mode.
 */
namespace Brawler.Game.Debug;

/// <summary>
/// The chain's timing tried on a stick figure: the arrows throw light and heavy moves and their wind-ups, and each press is
/// judged against the moment the previous move ends. Close to it the chain goes on, closer still it is perfect too; anything
/// else starts the counts again.
/// </summary>
public sealed class AttackTest : Component
{
    private const float TwoThirds = 2f / 3;
    private const float OneThird = 1f / 3;

    /// <summary>
    /// True logs each move and verdict and skips tweens and particles; false animates and logs
    /// nothing.
    /// </summary>
    internal bool debug;
    internal float lightTime = 0.6f;
    internal float heavyTime = 1;
    /// <summary>
    /// Seconds allowed on each side of lastTime, both ends included. The perfect window is tested
    /// only inside this one, so perfectThreshold has an effect only up to this value.
    /// </summary>
    internal float chainThreshold = 0.2f;
    internal float perfectThreshold = 0.08f;

    /// <summary>
    /// The limbs and markers must be assigned before a press with debug off, because the tweens
    /// read them; with debug on they are not touched.
    /// </summary>
    internal Transform leftHand = null!, leftHandAttack = null!, leftHandOrigin = null!, leftHandWindup = null!;
    internal Transform rightHand = null!, rightHandAttack = null!, rightHandOrigin = null!, rightHandWindup = null!;
    internal Transform leftLeg = null!, leftLegAttack = null!, leftLegOrigin = null!, leftLegWindup = null!;
    internal Transform rightLeg = null!, rightLegAttack = null!, rightLegOrigin = null!, rightLegWindup = null!;
    internal ParticleSystem? lightParticle;
    internal ParticleSystem? heavyParticle;

    private float singleLight;
    private float singleHeavy;

    private float lastTime;
    private int chain;
    private int perfect;

    /// <summary>The game time at which the current move ends; 0 while there is none to chain from.</summary>
    public float LastTime => lastTime;

    public int Chain => chain;

    public int Perfect => perfect;

    /// <summary>Judges a press made now, then makes the move.</summary>
    public void AttackCalc(bool isLight, bool isWindup)
    {
        float t = Time.Now;
        // Zero means no press has been made yet. The first press has nothing to be judged against,
        // so it starts a move and leaves both counts at 0.
        if (lastTime == 0)
        {
            Perform(isLight, isWindup, t);
            return;
        }

        // With the defaults, a light strike at 10.0 sets lastTime to 10.9: a press from 10.7 to
        // 11.1 chains, and one from 10.82 to 10.98 is perfect as well.
        if (lastTime - chainThreshold <= t && t <= lastTime + chainThreshold)
        {
            if (lastTime - perfectThreshold <= t && t <= lastTime + perfectThreshold)
            {
                perfect++;
                Say("PEFFFECT! x" + perfect);
            }

            Perform(isLight, isWindup, t);
            chain++;
            Say("CHAIN! x" + chain);
            return;
        }

        Say("BUTTON MASHER! " + t.ToString(System.Globalization.CultureInfo.InvariantCulture));
        (lastTime, chain, perfect) = (0, 0, 0);
        // Runs after the reset because Move writes lastTime; the other way round, the new move's
        // end would be wiped. The missed press thus opens a fresh chain at 0.
        Perform(isLight, isWindup, t);
    }

    protected override void OnStart()
    {
        singleLight = lightTime / 3;
        singleHeavy = heavyTime * 0.5f;
    }

    protected override void OnUpdate()
    {
        // The else-if order lets one press through per frame: Left wins over Down, then Up, then
        // Right.
        if (RawInput.Key(Key.Left).WasPressed)
        {
            AttackCalc(isLight: true, isWindup: false);
        }
        else if (RawInput.Key(Key.Down).WasPressed)
        {
            AttackCalc(isLight: false, isWindup: false);
        }
        else if (RawInput.Key(Key.Up).WasPressed)
        {
            AttackCalc(isLight: true, isWindup: true);
        }
        else if (RawInput.Key(Key.Right).WasPressed)
        {
            AttackCalc(isLight: false, isWindup: true);
        }
    }

    protected override void OnGUI()
    {
        Gui.Label("Chain: x " + chain);
        Gui.Label("Perfect: x " + perfect);
    }

    private void Perform(bool isLight, bool isWindup, float t)
    {
        // Light moves shift the hands by position, heavy ones turn the legs by rotation. A plain
        // strike lasts three steps of half the move's time, 0.9 s for light and 1.5 s for heavy by
        // default; a wind-up lasts the move's time once.
        switch (isLight, isWindup)
        {
            case (true, true):
                Move("light windup", t, lightTime, lightParticle, () => WindUp(leftHand, leftHandWindup, leftHandAttack, leftHandOrigin, lightTime, byPosition: true));
                break;
            case (true, false):
                singleLight = lightTime * 0.5f;
                Move("light", t, 3 * singleLight, lightParticle, () => Strike(leftHand, leftHandAttack, leftHandOrigin, rightHand, rightHandAttack, rightHandOrigin, singleLight, byPosition: true));
                break;
            case (false, true):
                Move("heavy windup", t, heavyTime, heavyParticle, () => WindUp(leftLeg, leftLegWindup, leftLegAttack, leftLegOrigin, heavyTime, byPosition: false));
                break;
            default:
                singleHeavy = heavyTime * 0.5f;
                Move("heavy", t, 3 * singleHeavy, heavyParticle, () => Strike(leftLeg, leftLegAttack, leftLegOrigin, rightLeg, rightLegAttack, rightLegOrigin, singleHeavy, byPosition: false));
                break;
        }
    }

    private void Move(string line, float t, float length, ParticleSystem? particle, Action tweens)
    {
        Say(line);
        // Counted from the press itself, not from the previous lastTime, so an early or late press
        // shifts the whole rhythm with it.
        lastTime = t + length;
        if (!debug)
        {
            // Waits the same length, so the particle plays around lastTime, when the last blow
            // lands.
            StartRoutine(PlayAfter(particle, length));
            tweens();
        }
    }

    private static void WindUp(Transform limb, Transform windup, Transform attack, Transform origin, float length, bool byPosition)
    {
        Tween(limb, windup, TwoThirds * length, 0, byPosition);
        Tween(limb, attack, OneThird * length, TwoThirds * length, byPosition);
        // Starts at the full length, so the return falls after lastTime: at 0.6 s the limb draws
        // back until 0.4, hits at 0.6 and is home at 0.8.
        Tween(limb, origin, OneThird * length, length, byPosition);
    }

    private static void Strike(Transform first, Transform firstAttack, Transform firstOrigin, Transform second, Transform secondAttack, Transform secondOrigin, float step, bool byPosition)
    {
        Tween(first, firstAttack, step, 0, byPosition);
        Tween(first, firstOrigin, step, step, byPosition);
        // The second limb waits until the first is home at two steps, then lands at three, which
        // is the length Perform gives Move; its return runs on to four.
        Tween(second, secondAttack, step, 2 * step, byPosition);
        Tween(second, secondOrigin, step, 3 * step, byPosition);
    }

    /// <summary>A limb to a marker's pose as it stands now; the first tween of a move keeps the default easing, delayed ones are linear.</summary>
    private static void Tween(Transform limb, Transform marker, float seconds, float delay, bool byPosition)
    {
        Tween tween = byPosition ? limb.TweenPosition(marker.Position, seconds) : limb.TweenRotation(marker.Rotation, seconds);
        if (delay > 0)
        {
            tween.WithDelay(delay).WithEase(Ease.Linear);
        }
    }

    private static IEnumerator<Wait> PlayAfter(ParticleSystem? particle, float seconds)
    {
        yield return Wait.Seconds(seconds);
        particle?.Play();
    }

    private void Say(string line)
    {
        if (debug)
        {
            Log.Info(line);
        }
    }
}
