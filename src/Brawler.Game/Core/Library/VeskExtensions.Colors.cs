/*
 * Reads or replaces one channel of a colour property, on a material directly or through a
 * renderer. Each setter reads the whole colour, swaps the one channel and writes the result back,
 * so the other three keep their values. The renderer's methods all end in its GetColor and
 * SetColor, which alone touch its Material.
 */
namespace Brawler.Game.Core;

// Colours by the channel. A renderer changes its own copy of its material.
public static partial class VeskExtensions
{
    /// <summary>
    /// The property used when a caller names none; the getters take it as a default argument, the
    /// setters through a shorter overload.
    /// </summary>
    private const string MainColor = "_Color";

    extension(Material material)
    {
        public float GetColorR(string propertyName = MainColor) => material.GetColor(propertyName).R;

        public float GetColorG(string propertyName = MainColor) => material.GetColor(propertyName).G;

        public float GetColorB(string propertyName = MainColor) => material.GetColor(propertyName).B;

        public float GetColorA(string propertyName = MainColor) => material.GetColor(propertyName).A;

        // The longer overload takes the name before the required value, where C# allows no
        // default, so this one fills it in.
        public void SetColorR(float value) => material.SetColorR(MainColor, value);

        public void SetColorG(float value) => material.SetColorG(MainColor, value);

        public void SetColorB(float value) => material.SetColorB(MainColor, value);

        public void SetColorA(float value) => material.SetColorA(MainColor, value);

        // Setting 0.2 on (1, 0.5, 0, 1) writes (0.2, 0.5, 0, 1). The value is passed on without
        // clamping.
        public void SetColorR(string propertyName, float value) =>
            material.SetColor(propertyName, material.GetColor(propertyName) with { R = value });

        public void SetColorG(string propertyName, float value) =>
            material.SetColor(propertyName, material.GetColor(propertyName) with { G = value });

        public void SetColorB(string propertyName, float value) =>
            material.SetColor(propertyName, material.GetColor(propertyName) with { B = value });

        public void SetColorA(string propertyName, float value) =>
            material.SetColor(propertyName, material.GetColor(propertyName) with { A = value });
    }

    extension(Renderer renderer)
    {
        public Color GetColor(string propertyName = MainColor) => renderer.Material.GetColor(propertyName);

        public void SetColor(Color color) => renderer.SetColor(MainColor, color);

        // Writes through the same Material property that GetColor reads, so a channel setter sees
        // what earlier calls stored.
        public void SetColor(string propertyName, Color color) => renderer.Material.SetColor(propertyName, color);

        public float GetColorR(string propertyName = MainColor) => renderer.GetColor(propertyName).R;

        public float GetColorG(string propertyName = MainColor) => renderer.GetColor(propertyName).G;

        public float GetColorB(string propertyName = MainColor) => renderer.GetColor(propertyName).B;

        public float GetColorA(string propertyName = MainColor) => renderer.GetColor(propertyName).A;

        public void SetColorR(float value) => renderer.SetColorR(MainColor, value);

        public void SetColorG(float value) => renderer.SetColorG(MainColor, value);

        public void SetColorB(float value) => renderer.SetColorB(MainColor, value);

        public void SetColorA(float value) => renderer.SetColorA(MainColor, value);

        // Goes to the renderer's Material twice, once to read and once to write. To change several
        // channels together, build the colour first and call SetColor once.
        public void SetColorR(string propertyName, float value) =>
            renderer.SetColor(propertyName, renderer.GetColor(propertyName) with { R = value });

        public void SetColorG(string propertyName, float value) =>
            renderer.SetColor(propertyName, renderer.GetColor(propertyName) with { G = value });

        public void SetColorB(string propertyName, float value) =>
            renderer.SetColor(propertyName, renderer.GetColor(propertyName) with { B = value });

        public void SetColorA(string propertyName, float value) =>
            renderer.SetColor(propertyName, renderer.GetColor(propertyName) with { A = value });
    }
}
