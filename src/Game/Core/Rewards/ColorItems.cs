namespace Quelbrin.Game.Core.Rewards;

/// <summary>The colours of an item's tile.</summary>
public readonly record struct ColorItems(IDItem item, Color colorBackground, Color colorBorder);
