namespace Courtside.Server.Accounts.Records;

/// <summary>The value of an owned mercenary; only the key of the mercenary map carries information.</summary>
public sealed class TMercenaryItems;
