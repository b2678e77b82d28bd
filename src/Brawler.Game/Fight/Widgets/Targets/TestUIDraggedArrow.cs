namespace Brawler.Game.Fight.Widgets;

/// <summary>Offers a counter as an arrow to drag into a target, in place of the target buttons.</summary>
public sealed class TestUIDraggedArrow : Component
{
    internal TestUIBouncyDrag testUIBouncyDrag = null!;
    internal bool DebugUseThisToThrowEnemy = false;

    public static TestUIDraggedArrow Instance { get; private set; } = null!;

    public static TestUIDraggedArrow Get() => Instance;

    public void SetStartPosition(Vector3 position) => testUIBouncyDrag.SetStartPosition(position);

    public void Activate() => testUIBouncyDrag.Activate();

    public void Deactive() => testUIBouncyDrag.Deactive();

    protected override void OnCreate()
    {
        Instance = this;
        Deactive();
    }
}
