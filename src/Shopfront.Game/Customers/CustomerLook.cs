namespace Shopfront.Game.Customers;

/// <summary>The colours of one body model: clothes, skin and hair.</summary>
public sealed record CustomerLook(string Shirt, string Trousers, string Skin, string Hair, string Shoes);
