namespace Qelvane.Kestomart;

/// <summary>What a floor tile buys. The names go into save keys and analytics.</summary>
public enum EExpansionTypes
{
    None = 0,
    Shelf = 1,
    SpecialShelf = 2,
    Sector = 3,
    Market = 4,
    MiniIdle = 5,
    Cashier = 6,
    Processor = 7,
    Upgrade = 8,
    Helper = 9,
    CashierHelper = 10,
    Pallet = 11,
    Concierge = 12,
    Trolleys = 13,
}
