namespace Courtside.Wire;

/// <summary>The seven figures of one club building at one level of the building-level table.</summary>
public readonly record struct TBuildingLevel(float Time, int SpendKind, int Cost, int AttrKind, float AttrValue, int Material, int MaterialNum);
