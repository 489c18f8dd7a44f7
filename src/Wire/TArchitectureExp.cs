/*
 * Keeps one level's figures for nine buildings as flat columns, seven to a building, and
 * GetBuilding gathers one building's seven into a TBuildingLevel. The blocks are declared in a
 * different order from the club numbering, so the switch in GetBuilding is what ties a number to
 * its columns. The method copies values and changes nothing in the row, and it does not reject a
 * bad number: 3, 9 and -1 all reach the gym through the default arm.
 */
namespace Courtside.Wire;

/// <summary>
/// A row of the "architectureexp" data file, one level of the nine club buildings: per building the upgrade time in hours, its currency and price, the
/// attribute the level raises, and the material the upgrade needs.
/// </summary>
public struct TArchitectureExp
{
    /// <summary>
    /// Valid club numbers run from 0 to 8. GetBuilding does not check against this bound, so a loop
    /// that ran to 9 would read the gym a second time instead of failing.
    /// </summary>
    public const int BuildingCount = 9;

    /// <summary>
    /// Not copied into TBuildingLevel, so a caller that needs the level must keep it from the row.
    /// </summary>
    public int LV;
    /// <summary>
    /// First block here but club number 3, which has no arm of its own in GetBuilding. As a float
    /// it can hold part of an hour: 0.5 is thirty minutes.
    /// </summary>
    public float GymTime;
    public int GymSpendKind;
    public int GymCost;
    public int GymAttrKind;
    public float GymAttrValue;
    public int GymMaterial;
    public int GymMaterialNum;
    public float BasketTime;
    public int BasketSpendKind;
    public int BasketCost;
    public int BasketAttrKind;
    public float BasketAttrValue;
    public int BasketMaterial;
    public int BasketMaterialNum;
    public float AdTime;
    public int AdSpendKind;
    public int AdCost;
    public int AdAttrKind;
    public float AdAttrValue;
    public int AdMaterial;
    public int AdMaterialNum;
    public float StoreTime;
    public int StoreSpendKind;
    public int StoreCost;
    public int StoreAttrKind;
    public float StoreAttrValue;
    public int StoreMaterial;
    public int StoreMaterialNum;
    /// <summary>
    /// Fifth block here but club number 6; number 4 is the door. Working out a building's columns
    /// from their place in the declaration would therefore return the wrong building.
    /// </summary>
    public float ChairTime;
    public int ChairSpendKind;
    public int ChairCost;
    public int ChairAttrKind;
    public float ChairAttrValue;
    public int ChairMaterial;
    public int ChairMaterialNum;
    public float DoorTime;
    public int DoorSpendKind;
    public int DoorCost;
    public int DoorAttrKind;
    public float DoorAttrValue;
    public int DoorMaterial;
    public int DoorMaterialNum;
    public float LogoTime;
    public int LogoSpendKind;
    public int LogoCost;
    public int LogoAttrKind;
    public float LogoAttrValue;
    public int LogoMaterial;
    public int LogoMaterialNum;
    public float CalendarTime;
    public int CalendarSpendKind;
    public int CalendarCost;
    public int CalendarAttrKind;
    public float CalendarAttrValue;
    public int CalendarMaterial;
    public int CalendarMaterialNum;
    /// <summary>
    /// Club number 8, the highest with its own arm in GetBuilding.
    /// </summary>
    public float MailTime;
    public int MailSpendKind;
    public int MailCost;
    public int MailAttrKind;
    public float MailAttrValue;
    public int MailMaterial;
    public int MailMaterialNum;

    /// <summary>
    /// The level of a building by the club's numbering (0 Basket, 1 Ad, 2 Store, 3 Gym, 4 Door, 5 Logo, 6 Chair,
    /// 7 Calendar, 8 Mail); any other number reads the gym.
    /// </summary>
    public readonly TBuildingLevel GetBuilding(int clubIndex) => clubIndex switch
    {
        0 => new TBuildingLevel(BasketTime, BasketSpendKind, BasketCost, BasketAttrKind, BasketAttrValue, BasketMaterial, BasketMaterialNum),
        1 => new TBuildingLevel(AdTime, AdSpendKind, AdCost, AdAttrKind, AdAttrValue, AdMaterial, AdMaterialNum),
        2 => new TBuildingLevel(StoreTime, StoreSpendKind, StoreCost, StoreAttrKind, StoreAttrValue, StoreMaterial, StoreMaterialNum),
        4 => new TBuildingLevel(DoorTime, DoorSpendKind, DoorCost, DoorAttrKind, DoorAttrValue, DoorMaterial, DoorMaterialNum),
        5 => new TBuildingLevel(LogoTime, LogoSpendKind, LogoCost, LogoAttrKind, LogoAttrValue, LogoMaterial, LogoMaterialNum),
        6 => new TBuildingLevel(ChairTime, ChairSpendKind, ChairCost, ChairAttrKind, ChairAttrValue, ChairMaterial, ChairMaterialNum),
        7 => new TBuildingLevel(CalendarTime, CalendarSpendKind, CalendarCost, CalendarAttrKind, CalendarAttrValue, CalendarMaterial, CalendarMaterialNum),
        8 => new TBuildingLevel(MailTime, MailSpendKind, MailCost, MailAttrKind, MailAttrValue, MailMaterial, MailMaterialNum),
        _ => new TBuildingLevel(GymTime, GymSpendKind, GymCost, GymAttrKind, GymAttrValue, GymMaterial, GymMaterialNum),
    };
}
