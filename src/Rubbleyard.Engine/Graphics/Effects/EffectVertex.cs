using System.Runtime.InteropServices;

namespace Rubbleyard.Engine.Graphics.Effects;

/// <summary>A corner of an <see cref="EffectQuad"/>.</summary>
/// <param name="Color">Premultiplied. The less alpha a colour has, the more it adds to what lies behind.</param>
/// <param name="Disc">
/// X and Y place the corner against a disc of radius one, outside which nothing shows. Z hardens the rim.
/// </param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct EffectVertex(Vector3 Position, Vector4 Color, Vector3 Disc);
