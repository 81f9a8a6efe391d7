using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Services.Ads;
using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Ads.Native;

/// <summary>One view of a native ad. It stays empty until its handler has an ad, and refills with each new one.</summary>
public sealed class NativeAdsItem : Component
{
    private const int MaxPictureSide = 200;

    public required string ids;
    public required Picture img;
    public Picture? adChoiseIcon;
    public required Label headline;
    public required Label description;
    public required Label ctaText;
    public required Label adText;
    public required SceneObject content;

    public NativeAdHandler? handle { get; private set; }

    public bool isset { get; private set; }

    /// <summary>A picture larger than 200 pixels either way becomes 200 high, and at least one wide.</summary>
    public static Texture Shrink(Texture picture) => picture.Width > MaxPictureSide || picture.Height > MaxPictureSide
        ? Resize(picture, Math.Max(1, picture.Width * MaxPictureSide / picture.Height), MaxPictureSide)
        : picture;

    public static Texture Resize(Texture texture, int newWidth, int newHeight)
    {
        var pixels = new uint[newWidth * newHeight];
        for (int i = 0; i < pixels.Length; i++)
        {
            pixels[i] = texture.Sample(new Vector2((i % newWidth + 0.5f) / newWidth, 1 - (i / newWidth + 0.5f) / newHeight));
        }

        return new Texture(newWidth, newHeight, pixels) { IsSmooth = true };
    }

    public void RegisterAd()
    {
        if (isset || handle is not null)
        {
            return;
        }

        handle = AdManager.Instance.admobMediation.GetHandle(ids);
        if (handle is not null)
        {
            handle.OnNativeLoaded += NativeLoaded;
            isset = handle.RegisterObject(this);
        }
    }

    public void SetUpAds(NativeAd nativeAd)
    {
        content.SetActive(true);
        ShowText(headline, nativeAd.Headline);
        ShowText(description, nativeAd.Body);
        ShowText(ctaText, nativeAd.CallToAction);
        if (adChoiseIcon is not null)
        {
            Replace(adChoiseIcon, nativeAd.ChoicesLogo is { } logo ? new TextureSprite(() => Shrink(logo)) : null);
        }

        if (nativeAd.Icon is { } icon)
        {
            Replace(img, new TextureSprite(() => icon));
        }
        else if (nativeAd.Pictures is [var picture, ..])
        {
            Replace(img, new TextureSprite(() => Shrink(picture)));
        }

        ShowText(adText, nativeAd.Advertiser);
    }

    /// <summary>The player tapped the ad.</summary>
    public void Click() => handle?.nativeAd?.Click();

    protected override void OnEnable()
    {
        if (!FirebaseRemoteConfigs.Instance.show_default_native)
        {
            Object.Destroy();
            return;
        }

        // A view that is shown again keeps the ad that it has.
        content.SetActive(isset);
        RegisterAd();
    }

    protected override void OnDestroy()
    {
        handle?.OnNativeLoaded -= NativeLoaded;
        handle = null;
    }

    /// <summary>Shows a new picture of the ad, and destroys the one that it replaces, which nothing shows again.</summary>
    private static void Replace(Picture view, TextureSprite? shown)
    {
        (view.Sprite as TextureSprite)?.Destroy();
        view.Sprite = shown;
    }

    private static void ShowText(Label label, string text)
    {
        if (text != "")
        {
            label.Text = text;
        }
    }

    private void NativeLoaded(NativeAd ad) => isset |= handle?.RegisterObject(this) ?? false;
}
