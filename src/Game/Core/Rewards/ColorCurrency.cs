namespace Quelbrin.Game.Core.Rewards;

/// <summary>The colours of a currency's tile.</summary>
public readonly record struct ColorCurrency(Color colorBackground, Color colorBorder);
