/*
 * Shows a whole or a broken bottle during the grapple and trades places with the weapon in the
 * owner's hand. The owner and the materials are set before PlayIntro starts the clips. Choose
 * picks the current bottle, and two flags remember the choice so that DeactiveBottleMesh can hide
 * it and ActiveBottleMesh bring it back. BottleDeadShow ends the show by blinking the current
 * bottle through chained timers.
 */
namespace Brawler.Game.Fight.Enemies;

/// <summary>The bottle that stands in for a small enemy's own while it grapples with the hero. It has clips of its own.</summary>
public sealed class BottleWeaponCtrl : BaseCharacterCtrl
{
    /// <summary>
    /// Both the pause between the two toggles of a round and the lower limit of the wait between
    /// rounds.
    /// </summary>
    private const float BlinkGap = 0.05f;

    internal MeshRenderer _completeBottle = null!;
    internal MeshRenderer _brokenBottle = null!;

    private EnemyCtrlPhase4? _owner;
    /// <summary>
    /// The bottle that blinks. It is null until Choose has run, and blinking then does nothing.
    /// </summary>
    private MeshRenderer? _currentBottle;
    /// <summary>
    /// What ActiveBottleMesh should restore, which may differ from what is visible now.
    /// </summary>
    private bool _completeBottleEnable;
    private bool _brokenBottleEnable;

    public void SetOwner(EnemyCtrlPhase4 enemy) => _owner = enemy;

    public void SetMeshMaterial(string completeBottleName, string brokenBottleName)
    {
        WeaponModelDescription.Get().Dress(_completeBottle, completeBottleName);
        WeaponModelDescription.Get().Dress(_brokenBottle, brokenBottleName);
    }

    public void PlayIntro() => Play("OnIntro");

    public void PlaySuccessLvl1() => Play("OnSussceeLvl1");

    /// <summary>
    /// The whole bottle is chosen and then hidden, so nothing shows at first, but the next
    /// ActiveBottleMesh brings back the whole one and not the broken one.
    /// </summary>
    public void PlayFail()
    {
        ActiveCompleteBottle();
        DeactiveBottleMesh();
        Play("OnFail");
    }

    public void ActiveCompleteBottle() => Choose(_completeBottle);

    public void ActiveBroeknBottle() => Choose(_brokenBottle);

    /// <summary>Hides both bottles, remembering which was shown for <see cref="ActiveBottleMesh"/>.</summary>
    public void DeactiveBottleMesh()
    {
        (_completeBottleEnable, _brokenBottleEnable) = (_completeBottle.Owner.ActiveSelf, _brokenBottle.Owner.ActiveSelf);
        // Must follow the reading of the flags, or both bottles would be remembered as hidden.
        Show(complete: false, broken: false);
    }

    /// <summary>
    /// A bottle that is already visible stays so, even if its flag is not set.
    /// </summary>
    public void ActiveBottleMesh() =>
        Show(_completeBottle.Owner.ActiveSelf || _completeBottleEnable, _brokenBottle.Owner.ActiveSelf || _brokenBottleEnable);

    public void DeactiveOwnerHandEquipments() => OwnerWeapons?.DeactiaveAllEquipments();

    /// <summary>Hands back to the owner's own bottle.</summary>
    public void ActiveOwnerOwnerHandEquipments()
    {
        // Leaves the flags untouched, so a later ActiveBottleMesh can still show the bottle again.
        Show(complete: false, broken: false);
        OwnerWeapons?.ActiveCurrentEquipment();
    }

    /// <summary>Blinks the bottle away, faster and faster.</summary>
    public void BottleDeadShow() => Blink(interval: 0.3f, rounds: 5);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Drops the pending blink timers, whose callbacks would otherwise reach for bottles that
        // are gone.
        Timer.Unregister(this);
    }

    private EnemyEquipmentDefine? OwnerWeapons => _owner.OrNull()?.GetEquipments()?.HandWeapons;

    private void Play(string parameter) => Require<Animator>().SetBool(parameter, true);

    private void Choose(MeshRenderer bottle)
    {
        _currentBottle = bottle;
        (_completeBottleEnable, _brokenBottleEnable) = (bottle == _completeBottle, bottle == _brokenBottle);
        Show(_completeBottleEnable, _brokenBottleEnable);
    }

    private void Show(bool complete, bool broken)
    {
        _completeBottle.Owner.SetActive(complete);
        _brokenBottle.Owner.SetActive(broken);
    }

    /// <summary>
    /// Each round toggles twice and shortens the wait by a third. From 0.3 with 5 rounds the waits
    /// are about 0.2, 0.13, 0.09 and 0.06; the fifth round hides the bottle for good, whatever its
    /// toggle left.
    /// </summary>
    private void Blink(float interval, int rounds)
    {
        Toggle();
        if (rounds <= 1)
        {
            _currentBottle?.Owner.SetActive(false);
            return;
        }
        float next = Math.Clamp(interval / 1.5f, BlinkGap, 10);
        Timer.Register(this, BlinkGap, () =>
        {
            Toggle();
            Timer.Register(this, next, () => Blink(next, rounds - 1));
        });

        void Toggle() => _currentBottle?.Owner.SetActive(!_currentBottle.Owner.ActiveSelf);
    }
}
