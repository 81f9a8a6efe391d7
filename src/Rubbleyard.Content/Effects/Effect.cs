using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Effects;

namespace Rubbleyard.Content.Effects;

/// <summary>A named set of particle styles, perhaps with a light, that can be put on an object or created by itself.</summary>
public sealed record Effect(string Name, params ParticleStyle[] Styles)
{
    public EffectLight? Light { get; init; }

    /// <summary>An object that plays the effect once it is created, and removes itself when the last particle is gone.</summary>
    public Template Template => new(Name, root =>
    {
        var emitter = PutOn(root, playing: true);
        emitter.DestroysWhenDone = true;
    });

    /// <summary>Gives <paramref name="parent"/> a child with the effect, aimed along that child's forward axis.</summary>
    /// <param name="playing">Plays whenever the object wakes, instead of waiting for <see cref="ParticleEmitter.Play"/>.</param>
    public ParticleEmitter AddTo(SceneObject parent, Vector3 position = default, Vector3 angles = default, bool playing = false)
    {
        var child = parent.AddChild(Name, position, angles);
        child.Layer = parent.Layer;
        return PutOn(child, playing);
    }

    /// <summary>Puts the effect on the object itself.</summary>
    public ParticleEmitter PutOn(SceneObject target, bool playing = false) =>
        target.Add(new ParticleEmitter { Styles = Styles, PlaysOnEnable = playing, Light = AddLight(target) });

    public Effect Scaled(float factor) => this with
    {
        Styles = [.. Styles.Select(style => style.Scaled(factor))],
        Light = Light is null ? null : Light with { Range = Light.Range * factor },
    };

    /// <summary>The effect with more styles.</summary>
    public Effect And(params ParticleStyle[] more) => this with { Styles = [.. Styles, .. more] };

    /// <summary>The effect with its streams ending after a time.</summary>
    public Effect Lasting(float seconds) => this with { Styles = [.. Styles.Select(style => style with { Duration = seconds })] };

    private PointLight? AddLight(SceneObject target) => Light is null ? null : target.Add(new PointLight
    {
        Color = Light.Color,
        Range = Light.Range,
        Intensity = Light.Intensity,
        FadeTime = Light.Seconds,
        Enabled = false,
    });
}
