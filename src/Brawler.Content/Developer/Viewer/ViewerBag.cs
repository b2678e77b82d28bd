/*
 * Supplies a pool entry, buffered at two, whose template runs Build to assemble a throwable bag.
 * Build hangs everything visible or touchable on one inner object and hands that object, the sack
 * and the tap detector to GoodieBagCtrl, along with the flight's curves.
 */
namespace Brawler.Content.Developer.Viewer;

/// <summary>The older healing bag, which flies from the thrower's place at the hero, spinning, until he taps it open.</summary>
public static class ViewerBag
{
    private const float Size = 0.9f;
    private const float TouchRadius = 1.9f;

    public static ObjectPoolPrefabInfo Pool =>
        new() { ObjectType = eObjetPoolType.GOODIE_BAG, Prefab = new Template("OlderGoodieBag", Build), AmountToBuffer = 2 };

    private static void Build(SceneObject root)
    {
        // Shadow, sack, glow and touch target all hang here and so move as one, while the
        // controller itself sits on the root.
        var lifted = new SceneObject("Lifted", root);
        lifted.Add(new BlobShadow { Radius = 1.5f });
        SceneObject body = Props.Show("Sack", Props.GoodieBag, lifted);
        body.Transform.LocalScale = new Vector3(Size);
        Emitters.Fill(new SceneObject("Glow", lifted), Emitters.Rising(SparkArt.Twinkle, 7, 1, 2.2f, Emitters.Lime));

        var target = new SceneObject("TouchTarget", lifted) { Layer = Layers.Named("TouchDetector") };
        target.Add(new SphereCollider { Radius = TouchRadius, IsTrigger = true });
        // Both curves run from 0 to 1: the height reaches 7 at 0.5 and is back at 0 at 1, so the
        // arc adds nothing at either end of the flight.
        root.Add(new GoodieBagCtrl
        {
            _projectileRoot = lifted,
            _bagBodyTransform = body.Transform,
            _singleTapDetector = target.Add<SingleTapDetector>(),
            _flyingToVudData = new SimpleFlyingCurveData
            {
                _duration = 2.2f,
                _moveCurve = Curve.Linear((0, 0), (1, 1)),
                _heightCurve = new Curve().Add(0, 0).Add(0.5f, 7, Ease.OutQuad).Add(1, 0, Ease.InQuad),
                FromOffset = new Vector3(0, 6, 0),
                GoalOffset = new Vector3(0, 4, 4),
            },
        });
    }
}
