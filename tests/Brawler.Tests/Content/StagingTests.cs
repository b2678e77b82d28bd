using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Tests.Content;

/// <summary>How a real fight stands on the screen, played by raw input.</summary>
public class StagingTests
{
    private static readonly eLocatorType[] WaitingPlaces = [eLocatorType.B_1, eLocatorType.B_2, eLocatorType.B_3];

    private const string Hero = "the hero";
    private const string Opponent = "the enemy at A";

    private static readonly string[] Hud = ["Life Meter", "Purse", "Chain", "KO Meter", "OptionsPanel"];

    /// <summary>
    /// Half the thickness of a limb and the radius of a head round its point, in world units: about right for every size.
    /// </summary>
    private const float Flesh = 0.7f;
    private const float Skull = 1.6f;

    /// <summary>
    /// Whenever the hero is at rest, he and each enemy who waits or winds up in a waiting place have a patch of screen to
    /// themselves, under none of the HUD that shows, where a finger can take them. Nor does the enemy in front of the hero
    /// hide a waiting one. Frames with all three waiting places filled must come about.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheHeroAndTheWaitingEnemiesStandApartAndClearOfTheHud(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        using var game = new Playthrough();
        game.OpenStage("1-4");
        Player player = Player.Of(PlayerKind.Average, game);
        SceneObject[] hud =
            [.. World.FindAll<UiRect>(includeInactive: true).Select(rect => rect.Owner).Where(piece => Hud.Contains(piece.Name))];
        Assert.Equal(Hud.Order(), hud.Select(piece => piece.Name).Order());
        List<string> faults = [];
        int looks = 0;
        game.Stepped += Look;
        for (float end = Time.UnscaledNow + 60; Time.UnscaledNow < end && !UIFighterResult.IsShowing;)
        {
            player.Act();
        }

        game.Stepped -= Look;
        Assert.True(looks >= 30, $"Only {looks} frames showed all three waiting places filled");
        Assert.Empty(faults.Distinct());

        void Look()
        {
            if (Figures() is not { } figures)
            {
                return;
            }

            looks += figures.Count(figure => figure.Name.Contains("B_", StringComparison.Ordinal)) == WaitingPlaces.Length ? 1 : 0;
            // The pictures of the HUD that show now.
            Rect[] shown = [.. hud.SelectMany(piece => piece.GetAllInChildren<Image>()).Where(image => image.Owner.IsActive)
                .Select(image => OnScreen(image.Owner))];
            foreach (var (name, body) in figures)
            {
                // The hero and whoever trades blows with him stand close on purpose.
                faults.AddRange(figures.Where(other => other.Name != name && !(name is Hero or Opponent && other.Name is Hero or Opponent))
                    .Where(other => body.Touches(other.Body))
                    .Select(other => $"{name} overlaps {other.Name}"));
                faults.AddRange(shown.Where(body.IsUnder)
                    .Select(piece => $"{name} is under the HUD at {piece.X:0},{piece.Y:0} {piece.Width:0}x{piece.Height:0}"));
                if (ShareOnScreen(body.Box, width, height) < 0.9f)
                {
                    faults.Add($"{name} is cut by the edge of the screen");
                }
            }
        }
    });

    /// <summary>
    /// The hero, the waiting enemies that are in their places, waiting or winding up, and the enemy in front of him at rest,
    /// when the hero is at rest and the camera watches the fight.
    /// </summary>
    private static (string Name, Shape Body)[]? Figures()
    {
        if (!Street.IsHeroAtRest || !CameraPanningInBattle.Get().Enabled || CameraCtrl.Get().AnimCameraLocker is not null
            || Sight.IsInPattern)
        {
            return null;
        }

        List<(string, Shape)> figures = [(Hero, Silhouette(Sight.Hero.AM.Owner))];
        foreach (eLocatorType place in WaitingPlaces)
        {
            if (At(place, "Waiting", "WindUp&HoldPose") is { } waiting)
            {
                figures.Add(($"the enemy at {place}", waiting));
            }
        }

        if (At(eLocatorType.POSITION_A, "Squared", "Wary") is { } opponent)
        {
            figures.Add((Opponent, opponent));
        }

        return [.. figures];
    }

    /// <summary>The enemy whose figure stands on a place in one of these states.</summary>
    private static Shape? At(eLocatorType place, params string[] states)
    {
        Vector3 spot = LocatorManager.Get().RequireLocator(place).Position;
        EnemyCtrlPhase4? enemy = Sight.Enemies.FirstOrDefault(enemy => Sight.IsStanding(enemy)
            && Vector3.Distance(enemy.AM.Transform.Position, spot) < 0.5f && states.Contains(enemy.AM.CurrentState().Name)
            && !enemy.AM.IsInTransition(0));
        return enemy is null ? null : Silhouette(enemy.AM.Owner);
    }

    /// <summary>A figure on the screen, as a thick line along each bone and a disc for the head.</summary>
    private static Shape Silhouette(SceneObject skeleton)
    {
        List<Limb> limbs = [];
        Gather(skeleton.Transform, null);
        return new Shape([.. limbs]);

        void Gather(Transform joint, Transform? parent)
        {
            // The mouth of a bottle is a point for its spray, a long way out from an empty hand.
            if (!joint.Owner.IsActive || joint.Owner.Get<Renderer>() is not null || joint.Owner.Name == "BottleLip")
            {
                return;
            }

            if (parent is not null)
            {
                limbs.Add(new(Sight.OnScreen(parent.Position), Sight.OnScreen(joint.Position), Thickness(joint.Position, Flesh)));
            }

            if (joint.Owner.Name == "Head")
            {
                Vector3 skull = joint.Position + Vector3.UnitY * 0.3f;
                limbs.Add(new(Sight.OnScreen(skull), Sight.OnScreen(skull), Thickness(skull, Skull)));
            }

            foreach (Transform child in joint.Children)
            {
                Gather(child, joint);
            }
        }

        static float Thickness(Vector3 at, float size) =>
            Vector2.Distance(Sight.OnScreen(at), Sight.OnScreen(at + Camera.Main!.Transform.Up * size));
    }

    private static Rect OnScreen(SceneObject piece)
    {
        UiRect rect = UiRect.Of(piece);
        Canvas canvas = rect.GetInParent<Canvas>()!;
        Vector2[] corners = [.. ((Vector2[])[rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)])
            .Select(corner => canvas.ToScreen(rect.Transform.TransformPoint(corner.WithZ(0))))];
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    /// <summary>How much of the box lies on the screen.</summary>
    private static float ShareOnScreen(Rect body, int width, int height)
    {
        Vector2 seen = Vector2.Max(Vector2.Zero, Vector2.Min(body.Max, new Vector2(width, height)) - Vector2.Max(body.Min, Vector2.Zero));
        return seen.X * seen.Y / (body.Width * body.Height);
    }

    private readonly record struct Limb(Vector2 From, Vector2 To, float Radius)
    {
        /// <summary>Points along it no further apart than its radius.</summary>
        public IEnumerable<Vector2> Points
        {
            get
            {
                int steps = 1 + (int)(Vector2.Distance(From, To) / MathF.Max(1, Radius));
                for (int i = 0; i <= steps; i++)
                {
                    yield return Vector2.Lerp(From, To, i / (float)steps);
                }
            }
        }

        public float Distance(Vector2 point)
        {
            Vector2 along = To - From;
            float share = along == Vector2.Zero ? 0 : Scalar.Clamp01(Vector2.Dot(point - From, along) / along.LengthSquared());
            return Vector2.Distance(point, From + along * share);
        }

        /// <summary>The gap between two thick lines; negative where they overlap.</summary>
        public float Gap(Limb other) => other.Points.Min(Distance) - Radius - other.Radius;
    }

    private sealed record Shape(Limb[] Limbs)
    {
        public Rect Box => Rect.Between(
            Limbs.Select(limb => Vector2.Min(limb.From, limb.To) - new Vector2(limb.Radius)).Aggregate(Vector2.Min),
            Limbs.Select(limb => Vector2.Max(limb.From, limb.To) + new Vector2(limb.Radius)).Aggregate(Vector2.Max));

        public bool Touches(Shape other) => Overlap(Box, other.Box) && Limbs.Any(limb => other.Limbs.Any(theirs => limb.Gap(theirs) < 0));

        /// <summary>Whether a piece of the HUD lies over any of it.</summary>
        public bool IsUnder(Rect piece) => Limbs.Any(limb => limb.Points.Any(point =>
            Overlap(new Rect(point - new Vector2(limb.Radius), new Vector2(2 * limb.Radius)), piece)));
    }
}
