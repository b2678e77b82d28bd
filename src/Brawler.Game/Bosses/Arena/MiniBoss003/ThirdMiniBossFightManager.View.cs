using Brawler.Game.Bosses.Arena.Cages;

namespace Brawler.Game.Bosses.Arena.MiniBoss003;

public sealed partial class ThirdMiniBossFightManager
{
    /// <summary>The first index of the row above the highest cage in view, from 9 to the wall's size.</summary>
    public int GetHighestVisibleCageIndex()
    {
        if (!_initialized)
        {
            return 9;
        }

        int found = 0;
        if (Camera.Main is { } camera)
        {
            for (int i = _cageRenderers.Count - 1; i >= 1; i--)
            {
                if (_cageRenderers[i] is { } renderer && renderer.IsAlive() && renderer.IsVisibleFrom(camera))
                {
                    found = i % 3 == 0 ? i : i - (i % 3) + 3;
                    break;
                }
            }
        }

        return Math.Clamp(found, 9, _usingParam.TotalCageAmounts);
    }

    public int GetLowestVisibleCageIndex()
    {
        if (!_initialized)
        {
            return 0;
        }

        int found = 0;
        if (Camera.Main is { } camera)
        {
            for (int i = 0; i < _cageRenderers.Count; i++)
            {
                if (_cageRenderers[i] is { } renderer && renderer.IsAlive() && renderer.IsVisibleFrom(camera))
                {
                    found = i % 3 == 0 ? i : i - (i % 3) + 3;
                    break;
                }
            }
        }

        return Math.Clamp(found, 0, _usingParam.TotalCageAmounts);
    }

    /// <summary>
    /// A skinned costume piece declares no box of its own, as its bones bend it: the box round its bones, padded by a body's
    /// half-width, stands in.
    /// </summary>
    private static bool IsInView(Renderer renderer, Camera camera)
    {
        if (renderer is SkinnedMeshRenderer { Bones: [_, ..] bones })
        {
            Vector3 min = bones[0].Position;
            Vector3 max = min;
            foreach (Transform bone in bones)
            {
                (min, max) = (Vector3.Min(min, bone.Position), Vector3.Max(max, bone.Position));
            }

            return camera.SeesBox(Matrix4x4.Identity, min - new Vector3(BonePadding), max + new Vector3(BonePadding));
        }

        return renderer is MeshRenderer mesh && mesh.IsVisibleFrom(camera);
    }

    private static MeshRenderer? BaseOf(BossFightCageCtrl? cage) =>
        cage?.Animator.Owner.Transform.Find("Cage_base")?.Owner.Get<MeshRenderer>();
}
