namespace Brawler.Game.Legacy;

/// <summary>An enemy of the early framework, with a bar over it that shrinks and turns from green to red as it is hurt.</summary>
public abstract class EnemyBehaviour : CharacterBehaviour
{
    public const float PARRY_WINDOW = 0.3333333f;

    internal Renderer? tempHealthBarRenderer;

    public abstract bool EligableForParry { get; }

    public abstract void Stun(float stunDuration);

    public abstract void Throw(float magnitude);

    public override void ApplyDamage(int damageAmount)
    {
        base.ApplyDamage(damageAmount);
        ShowHealth();
    }

    /// <summary>The bar's width and colour at a share of full health.</summary>
    public static (float Width, Color Color) BarOf(float share) =>
        (share, share >= 0.5f ? Color.Lerp(Yellow, Green, 2 * share - 1) : Color.Lerp(Red, Yellow, 2 * share));

    protected void ShowHealth()
    {
        if (tempHealthBarRenderer is not null)
        {
            var (width, color) = BarOf(CurrentHealth / (float)MaxHealth);
            Transform bar = tempHealthBarRenderer.Transform;
            bar.LocalScale = bar.LocalScale with { X = width };
            if (tempHealthBarRenderer is SpriteRenderer sprite)
            {
                sprite.Color = color;
            }
            else
            {
                tempHealthBarRenderer.Material.Color = color;
            }
        }
    }

    private static Color Yellow => new(1, 0.92f, 0.016f, 1);

    private static Color Green => new(0, 1, 0, 1);

    private static Color Red => new(1, 0, 0, 1);
}
