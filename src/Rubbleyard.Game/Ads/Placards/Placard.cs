using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Ads.Placards;

/// <summary>A tip with a picture, which stands in for an ad.</summary>
public sealed record Placard(string Headline, string Body, Sprite Picture);
