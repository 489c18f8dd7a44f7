/*
 * Holds the refusal texts that the inlay, exchange and upgrade commands wrap in
 * CommandReply.Error.
 */
namespace Courtside.Server.Commands.Equipment;

/// <summary>The messages of refused value-item commands.</summary>
public static class EquipmentErrors
{
    /// <summary>
    /// Also the answer when something is worn but the item table has no row for it.
    /// </summary>
    public const string NothingWorn = "No value item of that kind is worn.";
    public const string NoMaterial = "No material stack at that position.";
    /// <summary>
    /// Covers two cases: the item's row does not ask for the material, or the positions that ask
    /// for it are already inlaid.
    /// </summary>
    public const string NotAMaterialOfTheItem = "The item takes no more of that material.";
    public const string NotEnoughMaterial = "Not enough of the material.";
    /// <summary>
    /// Sent when the row's UpgradeItem is not found in the item table.
    /// </summary>
    public const string TopLevel = "The item has no upgrade.";
    public const string InlayNotFull = "The item's inlays are not complete.";
    public const string NoMoney = "Not enough money.";
    public const string LevelTooLow = "The role's level is too low for the upgrade.";
    public const string BadStoragePosition = "A storage position is out of range or used twice.";
    public const string WrongKind = "A storage item does not fit the kind it is worn as.";
}
