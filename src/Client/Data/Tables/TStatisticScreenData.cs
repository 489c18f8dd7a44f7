namespace Courtside.Client.Data.Tables;

/// <summary>A screen identifier and the name reported for it.</summary>
public sealed class TStatisticScreenData
{
    public int ID { get; set; }

    public string Name { get; set; } = string.Empty;

    public override string ToString() => string.Format("ID: {0}, Name: {1}", ID, Name);
}
