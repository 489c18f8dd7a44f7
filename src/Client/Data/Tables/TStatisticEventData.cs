namespace Courtside.Client.Data.Tables;

/// <summary>An event identifier and the category, action, label and value reported for it.</summary>
public sealed class TStatisticEventData
{
    public int ID { get; set; }

    public string Category { get; set; } = string.Empty;

    public string Action { get; set; } = string.Empty;

    public string Label { get; set; } = string.Empty;

    public int Value { get; set; }

    public override string ToString() =>
        string.Format("ID: {0}, Category: {1}, Action: {2}, Label: {3}, Value: {4}", ID, Category, Action, Label, Value);
}
