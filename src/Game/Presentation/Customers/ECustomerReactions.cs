namespace Qelvane.Kestomart.Visual;

/// <summary>What a customer's balloon says.</summary>
public enum ECustomerReactions
{
    None = 0,
    Satisfied = 1,
    Annoyed = 2,
    Greetings = 3,
    Disgusted = 4,
}
