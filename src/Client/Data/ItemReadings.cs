using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;

namespace Courtside.Client.Data;

/// <summary>The client's readings of an item row: its texts in the chosen language, its bonuses and the upgrade materials the item table knows.</summary>
public static class ItemReadings
{
    extension(TItemData item)
    {
        public string Name => Localised(item, LanguageText.Pick(item.NameTW, item.NameCN, item.NameEN, item.NameJP));

        public string Explain => Localised(item, LanguageText.Pick(item.ExplainTW, item.ExplainCN, item.ExplainEN, item.ExplainJP));

        public EBonus[] Bonus => new[] { item.AttrKind1, item.AttrKind2, item.AttrKind3 };

        public int[] BonusValues => new[] { item.AttrValue1, item.AttrValue2, item.AttrValue3 };

        /// <summary>The upgrade materials that name a known item with a count above 0, in the order 1 to 4.</summary>
        public TMaterialItem[] ReviseMaterials => RowRewards.Usable(item.MaterialSlots(), (id, num) => new TMaterialItem(id, num));
    }

    private static string Localised(TItemData item, string? text) =>
        item.IsCurrencyPack ? TextFormat.Format(text ?? string.Empty, item.Value) : text ?? string.Empty;
}
