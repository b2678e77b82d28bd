/*
 * Checks the shortcut properties on a behaviour, pausing clips by name, and how the character
 * controller moves against a wall. Each test builds its own objects within Fresh.Run. Clip states
 * are compared as text made by Describe, so speed, weight and the enabled flag are checked
 * together.
 */
namespace Brawler.Tests.Game.Core;

public sealed class ShortcutTests
{
    private sealed class Probe : VeskBehaviour;

    [Fact]
    public void The_shortcuts_find_each_kind_on_their_own_object_only() => Fresh.Run(() =>
    {
        var owner = new SceneObject("Owner");
        Probe probe = owner.Add<Probe>();
        new SceneObject("Child", owner).Add<Light>();
        // The light is on the child, so a null here shows that children are not searched.
        Assert.Equal((null, null, null, null), (probe.cachedAnimation, probe.cachedLight, probe.characterController, probe.meshFilter));

        owner.Add<CapsuleCollider>();
        (ClipPlayer clips, Light light, CharacterController walker, MeshFilter mesh) =
            (owner.Add<ClipPlayer>(), owner.Add<Light>(), owner.Add<CharacterController>(), owner.Add<MeshFilter>());
        // The same properties gave null before, so a miss must not be remembered. Both controller
        // properties lead to the one component.
        Assert.Equal((clips, light, walker, walker, mesh),
            (probe.cachedAnimation, probe.cachedLight, probe.cachedCharacterController, probe.characterController, probe.meshFilter));
    });

    /// <summary>Pausing holds a state at weight 0; an empty name means the first state, and an unknown one nothing at all.</summary>
    [Theory]
    [InlineData("B", "A 1/1/on, B 0/0/on", "A 1/1/on, B 2/1/on")]
    [InlineData(null, "A 0/0/on, B 1/1/on", "A 2/1/on, B 1/1/on")]
    [InlineData("C", "A 1/1/on, B 1/1/on", "A 1/1/on, B 1/1/on")]
    public void Clips_pause_and_play_again_by_name(string? name, string paused, string unpaused) => Fresh.Run(() =>
    {
        var clips = new SceneObject("Clips").Add<ClipPlayer>();
        clips.AddClipAndSetLayer(new AnimationClip("A", 1), 1);
        clips.AddClipAndSetLayer(new AnimationClip("B", 1), 2);
        clips.AddClipAndSetLayer(new AnimationClip("A", 2), 3);
        // The second clip named "A" is ignored: the state keeps layer 1 and length 1, not 3 and 2.
        Assert.Equal([("A", 1, 1f), ("B", 2, 1f)], clips.States.Select(state => (state.Name, state.Layer, state.Length)));
        // Each state starts at full weight and enabled, so what Pause takes away can be seen.
        foreach (ClipPlayer.ClipState state in clips.States)
        {
            (state.Weight, state.Enabled) = (1, true);
        }

        clips.Pause(name);
        Assert.Equal(paused, Describe(clips));
        // Unpause gives weight 1 and the new speed to the named state only, so the other keeps
        // speed 1.
        clips.Unpause(name, speed: 2);
        Assert.Equal(unpaused, Describe(clips));

        VeskExtensions.Clear(clips);
        Assert.Empty(clips.States);
        // Nothing is checked after these two calls; they only have to run without throwing.
        VeskPlatform.BeginProfile("{0} frames", 3);
        VeskPlatform.EndProfile();
    });

    /// <summary>A move stops short of a wall by the skin, slides along it, and passes through triggers.</summary>
    [Theory]
    [InlineData(false, 0, 0, 5)]
    [InlineData(true, 3.98f, 0, 5)]
    public void The_character_controller_stops_at_solid_walls_and_slides_along_them(bool solid, float stopsAt, float y, float along) =>
        Fresh.Run(() =>
        {
            var wall = new SceneObject("Wall");
            wall.Transform.Position = new Vector3(5, 0, 0);
            // The wall is 1 thick around x = 5, so its near face is at 4.5. A walker of radius 0.5
            // touches it at 4, and the expected 3.98 leaves a skin of 0.02.
            wall.Add(new BoxCollider { Size = new Vector3(1, 10, 100), IsTrigger = !solid });
            var walker = new SceneObject("Walker");
            walker.Add(new CapsuleCollider { Radius = 0.5f, Height = 2 });
            CharacterController controller = walker.Add<CharacterController>();
            Vector3 moved = controller.Move(new Vector3(10, 0, along));
            // Along the wall, the full 5 is expected in both cases: the blocked part of the move
            // does not shorten the rest.
            Vector3 expected = solid ? new Vector3(stopsAt, y, along) : new Vector3(10, y, along);
            Assert.True(Vector3.Distance(expected, moved) < 0.03f, $"moved {moved}");
        });

    /// <summary>
    /// Writes each state as name, speed/weight/on or off, for example "B 0/0/on" for a paused one.
    /// </summary>
    private static string Describe(ClipPlayer clips) =>
        string.Join(", ", clips.States.Select(state => $"{state.Name} {state.Speed}/{state.Weight}/{(state.Enabled ? "on" : "off")}"));
}
