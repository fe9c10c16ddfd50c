namespace Ombrelix.Game.Economy.Shop;

/// <summary>How often an offer can be had. Only a consumable one can be claimed more than once.</summary>
public enum ProductType { Consumable, NonConsumable, Subscription }
