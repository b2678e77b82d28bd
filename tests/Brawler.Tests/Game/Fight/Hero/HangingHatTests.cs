namespace Brawler.Tests.Game.Fight.Hero;

public class HangingHatTests
{
    /// <summary>
    /// In a fight that is drawn, the bells of the jester's cap and the wizard's tassel swing as Vud punches: each turns its pivot,
    /// and each stays out of his skull. With VUD_SHOTS set, a picture is taken mid-swing.
    /// </summary>
    [Theory]
    [InlineData("HAT_005", 2)]
    [InlineData("HAT_023", 1)]
    public void What_hangs_from_a_hat_swings_as_Vud_fights(string item, int hanging) => Fresh.Run(() =>
    {
        Application.IsHeadless = false;
        using var street = new Street();
        street.Start(new Matchup(Thug.Plain().Harmless()) { Items = [item], Tune = Street.Calm });
        ClothChain[] bells = [.. Street.Vud.Owner.GetAllInChildren<ClothFix>().Select(fix => fix.Require<ClothChain>())];
        Assert.Equal(hanging, bells.Length);
        Assert.All(bells, bell => Assert.True(bell.Enabled));
        SceneObject hat = bells[0].Transform.Parent!.Owner;

        float[] swing = new float[bells.Length];
        Quaternion[] last = [.. bells.Select(bell => bell.Transform.LocalRotation)];
        for (int blow = 0; blow < 4; blow++)
        {
            street.Hands.Attack();
            for (int frame = 0; frame < 12; frame++)
            {
                street.Game.Step();
                foreach (var (i, bell) in bells.Index())
                {
                    swing[i] += Rotations.Angle(last[i], bell.Transform.LocalRotation);
                    last[i] = bell.Transform.LocalRotation;
                    float skull = bell.Colliders[0].Radius * hat.Transform.WorldScale.Y;
                    Assert.True(Vector3.Distance(bell.Points[^1], hat.Transform.Position) >= skull * 0.95f, $"bell {i} in his head");
                }

                if (blow == 2 && frame == 6)
                {
                    street.Game.Shot($"swinging-{item}");
                }
            }
        }

        Assert.All(swing, degrees => Assert.True(degrees > 20, $"it swung {string.Join(", ", swing.Select(s => $"{s:0}°"))}"));
    });
}
