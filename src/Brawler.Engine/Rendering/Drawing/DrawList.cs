using System.Runtime.InteropServices;

namespace Brawler.Engine.Rendering;

/// <summary>What the host draws: the cameras' views in order, then the overlay. A run that draws nothing never builds one.</summary>
public sealed class DrawList
{
    private static readonly List<(MeshRenderer Renderer, Material Material)> ExtraPasses = [];
    private static long extraPassFrame = -1;

    private readonly List<CameraView> views = [];
    private int viewCount;

    /// <summary>Cameras that film into a texture come first.</summary>
    public ReadOnlySpan<CameraView> Views => CollectionsMarshal.AsSpan(views)[..viewCount];

    /// <summary>Over everything, in screen pixels from the bottom left.</summary>
    public QuadBatch Overlay { get; } = new();

    internal static List<Drawable> Drawables { get; } = [];

    /// <summary>Draws a renderer's mesh once more, in this frame only, in this frame's pose and with another material.</summary>
    public static void DrawAgain(MeshRenderer renderer, Material material)
    {
        ForgetOldPasses();
        ExtraPasses.Add((renderer, material));
    }

    /// <summary>The extra passes asked for in this frame so far, in order.</summary>
    public static IReadOnlyList<(MeshRenderer Renderer, Material Material)> PassesThisFrame
    {
        get
        {
            ForgetOldPasses();
            return ExtraPasses;
        }
    }

    /// <summary>Replaces the contents with the scene as it stands now.</summary>
    public void Build()
    {
        SmoothedMotion.Place(GameLoop.StepFraction);
        try
        {
            Gather();
        }
        finally
        {
            SmoothedMotion.Restore();
        }
    }

    private void Gather()
    {
        ForgetOldPasses();
        SortStably(Drawables, static drawable => drawable.SortOrder);
        SortStably(Camera.All, static camera => camera.TargetTexture is null ? camera.Depth : float.MinValue);
        viewCount = 0;
        Atmosphere beneath = Atmosphere.Default;
        foreach (Camera camera in Camera.All)
        {
            if (camera.IsFilming)
            {
                CameraView view = NextView();
                view.Begin(camera, camera.Clear == CameraClear.Depth ? beneath : Atmosphere.Default);
                Fill(view, camera);
                beneath = camera.TargetTexture is null ? view.Atmosphere : beneath;
            }
        }

        Overlay.Clear();
        for (int i = 0; i < Drawables.Count; i++)
        {
            Overlay.ResetSettings();
            Drawables[i].DrawOverlay(Overlay);
        }
    }

    private static void Fill(CameraView view, Camera camera)
    {
        ImmediateDrawing.Into(view);
        try
        {
            for (int i = 0; i < Drawables.Count; i++)
            {
                if (Drawables[i].IsSeenBy(camera))
                {
                    view.Backdrop.ResetSettings();
                    view.Quads.ResetSettings();
                    view.Overlay.ResetSettings();
                    Drawables[i].Draw(view);
                }
            }
        }
        finally
        {
            ImmediateDrawing.Into(null);
        }

        foreach (var (renderer, material) in ExtraPasses)
        {
            if (renderer.IsAlive() && renderer.IsSeenBy(camera))
            {
                renderer.Draw(view, material);
            }
        }

        for (int i = 0; i < camera.Owner.Components.Count; i++)
        {
            if (camera.Owner.Components[i] is ScreenEffect { Enabled: true } effect)
            {
                view.Effects.Add(effect);
            }
        }
    }

    private static void ForgetOldPasses()
    {
        if (extraPassFrame != Time.Frame)
        {
            extraPassFrame = Time.Frame;
            ExtraPasses.Clear();
        }
    }

    /// <summary>An insertion sort: the lists are nearly always in order already.</summary>
    private static void SortStably<T>(List<T> items, Func<T, float> key)
    {
        for (int next = 1; next < items.Count; next++)
        {
            for (int i = next; i > 0 && key(items[i - 1]) > key(items[i]); i--)
            {
                (items[i - 1], items[i]) = (items[i], items[i - 1]);
            }
        }
    }

    private CameraView NextView()
    {
        if (viewCount == views.Count)
        {
            views.Add(new CameraView());
        }

        return views[viewCount++];
    }
}
