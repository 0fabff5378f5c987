namespace InventorySystem;

public enum PurchaseResult
{
    Success = 0,
    NotEnoughMoney = 1,
    NotEnoughSpace = 2,
}
