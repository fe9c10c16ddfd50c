namespace Ombrelix.Game.Economy.Currencies;

/// <summary>Tells a display that an amount or a cap has changed.</summary>
public delegate void UpdateCurrencyNow();
