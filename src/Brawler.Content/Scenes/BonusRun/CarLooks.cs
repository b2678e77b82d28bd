namespace Brawler.Content.Scenes.BonusRun;

/// <summary>Each car is one of three sizes of body, chosen when it is made; the runner controller only asks which one shows.</summary>
internal sealed class CarLooks : Component
{
    internal SceneObject[] _bodies = [];

    public static void Build(SceneObject[] bodies)
    {
        bodies[0].Transform.Parent!.Owner.Add(new CarLooks { _bodies = bodies });
    }

    protected override void OnCreate()
    {
        int shown = Rng.Cosmetic.Range(0, _bodies.Length);
        for (int i = 0; i < _bodies.Length; i++)
        {
            _bodies[i].SetActive(i == shown);
        }
    }
}
