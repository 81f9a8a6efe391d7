using System.Runtime.InteropServices;

namespace Rubbleyard.Engine.Graphics.Effects;

/// <summary>The one shape that every effect is drawn with. Its corners go round in order.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct EffectQuad(EffectVertex A, EffectVertex B, EffectVertex C, EffectVertex D);
