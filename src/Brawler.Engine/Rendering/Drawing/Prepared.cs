namespace Brawler.Engine.Rendering;

/// <summary>A costly value that is made once: ahead of time on another thread if requested, else when first read.</summary>
internal sealed class Prepared<T>(Func<T> make)
{
    private readonly Lazy<T> value = new(make);
    private bool requested;

    public bool IsReady => value.IsValueCreated;

    /// <summary>A recipe's exception is thrown here, whichever thread ran it.</summary>
    public T Value => value.Value;

    public void Request()
    {
        if (!requested && !IsReady && Preparation.IsWanted)
        {
            requested = true;
            Preparation.Run(Make);
        }
    }

    private void Make() => _ = value.Value;
}
