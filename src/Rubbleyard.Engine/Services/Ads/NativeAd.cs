using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Engine.Services.Ads;

/// <summary>The pieces of an ad that a view lays out.</summary>
public sealed class NativeAd
{
    public event Action? Clicked;

    public string Headline { get; init; } = "";

    public string Body { get; init; } = "";

    public string CallToAction { get; init; } = "";

    public string Advertiser { get; init; } = "";

    public Texture? Icon { get; init; }

    public Texture? ChoicesLogo { get; init; }

    public IReadOnlyList<Texture> Pictures { get; init; } = [];

    public bool IsDestroyed { get; private set; }

    /// <summary>What the network frees when the ad is destroyed. It may fail, as the network's own code may.</summary>
    public Action? Freeing { get; init; }

    /// <summary>What a view calls when the player taps the ad.</summary>
    public void Click() => Clicked?.Invoke();

    public void Destroy()
    {
        IsDestroyed = true;
        Clicked = null;
        Freeing?.Invoke();
    }
}
