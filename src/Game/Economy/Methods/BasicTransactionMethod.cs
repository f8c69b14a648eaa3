namespace Qelvane.Bank;

/// <summary>Moves the ideal amount at a steady pace.</summary>
public sealed class BasicTransactionMethod : TransactionMethod;
