/*
 * Names three quality levels, numbered upwards from 0 to 2.
 */
namespace Courtside.Client.Data.GameStruct;

public enum EQualityType
{
    Low = 0,
    Medium = 1,
    High = 2,
}
