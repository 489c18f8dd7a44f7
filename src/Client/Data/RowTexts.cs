/*
 * Adds computed text properties to the data rows, so callers read a name, explanation or hint
 * without choosing a column themselves. Nearly all of them pass the row's language columns to
 * LanguageText.Pick, which reads GameData.Setting.Language on each call; nothing is cached here,
 * so a changed language shows at the next read. Picked texts come back exactly as stored, with no
 * fallback to another language when the chosen column is empty. The event value goes through the
 * currency conversion instead, and the rank captions choose between whole arrays.
 */
using System.Globalization;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;

namespace Courtside.Client.Data;

/// <summary>The texts of the data rows shared with the server, in the chosen language and its currency.</summary>
public static class RowTexts
{
    extension(TPickCost box)
    {
        // Pick takes four strings in the order TW, CN, EN, JP, so two swapped columns would still
        // compile and show the wrong language.
        public string Name => LanguageText.Pick(box.nameTW, box.nameCN, box.nameEN, box.nameJP);

        public string Explain => LanguageText.Pick(box.explainTW, box.explainCN, box.explainEN, box.explainJP);

        public string Hint => LanguageText.Pick(box.hintTW, box.hintCN, box.hintEN, box.hintJP);
    }

    extension(TSuitCard card)
    {
        public string SuitName => LanguageText.Pick(card.SuitNameTW, card.SuitNameCN, card.SuitNameEN, card.SuitNameJP);
    }

    extension(TPVPData league)
    {
        public string Name => LanguageText.Pick(league.NameTW, league.NameCN, league.NameEN, league.NameJP);
    }

    extension(TMission mission)
    {
        public string Name => LanguageText.Pick(mission.nameTW, mission.nameCN, mission.nameEN, mission.nameJP);

        public string Explain => LanguageText.Pick(mission.explainTW, mission.explainCN, mission.explainEN, mission.explainJP);
    }

    extension(TSkillData skill)
    {
        // The EN column also fills the JP argument, so with ELanguage.JP a skill reads in English.
        public string Name => LanguageText.Pick(skill.NameTW, skill.NameCN, skill.NameEN, skill.NameEN);

        public string Explain => LanguageText.Pick(skill.ExplainTW, skill.ExplainCN, skill.ExplainEN, skill.ExplainEN);
    }

    extension(TEventTime period)
    {
        // With ELanguage.JP the title is the English one, as the fourth argument is TitleEN again.
        public string Title => LanguageText.Pick(period.TitleTW, period.TitleCN, period.TitleEN, period.TitleEN);

        public string Explain => LanguageText.Pick(period.ExplainTW, period.ExplainCN, period.ExplainEN, period.ExplainEN);
    }

    extension(TEvent offer)
    {
        /// <summary>The event's <see cref="TEvent.Value"/> in the local currency of the chosen language.</summary>
        public string ValueText => CurrencyConversion.ToLocal(offer.Value).ToString(CultureInfo.InvariantCulture);
    }

    extension(TRank board)
    {
        // Japanese gets the English name, in step with SearchWord, whose default branch gives it
        // the English captions.
        public string Name => LanguageText.Pick(board.NameTW, board.NameCN, board.NameEN, board.NameEN);

        /// <summary>The column captions in the chosen language: the stored array, else the one or two captions.</summary>
        public string[] SearchWord => GameData.Setting.Language switch
        {
            ELanguage.TW => board.SearchWordTW ?? Captions(board.SearchWordTW1, board.SearchWordTW2),
            ELanguage.CN => board.SearchWordCN ?? Captions(board.SearchWordCN1, board.SearchWordCN2),
            _ => board.SearchWordEN ?? Captions(board.SearchWordEN1, board.SearchWordEN2),
        };
    }

    extension(TTutorial line)
    {
        public string Text => LanguageText.Pick(line.TextTW, line.TextCN, line.TextEN, line.TextJP);

        public string Hint => LanguageText.Pick(line.HintTW, line.HintCN, line.HintEN, line.HintJP);
    }

    extension(TLimitData limit)
    {
        public string Name => LanguageText.Pick(limit.nameTW, limit.nameCN, limit.nameEN, limit.nameJP);

        /// <summary>The locked-feature hint, a template whose {0} takes <see cref="TLimitData.Lv"/>.</summary>
        public string Explain => LanguageText.Pick(limit.explainTW, limit.explainCN, limit.explainEN, limit.explainJP);
    }

    extension(ChapterData chapter)
    {
        public string Name => LanguageText.Pick(chapter.NameTW, chapter.NameCN, chapter.NameEN, chapter.NameJP);

        public string Explain => LanguageText.Pick(chapter.ExplainTW, chapter.ExplainCN, chapter.ExplainEN, chapter.ExplainJP);
    }

    extension(TSuitItem suit)
    {
        public string SuitName => LanguageText.Pick(suit.SuitNameTW, suit.SuitNameCN, suit.SuitNameEN, suit.SuitNameJP);
    }

    extension(TGreatPlayer player)
    {
        // Great players read in English under ELanguage.JP, for both the name and the explanation.
        public string Name => LanguageText.Pick(player.NameTW, player.NameCN, player.NameEN, player.NameEN);

        public string Explain => LanguageText.Pick(player.ExplainTW, player.ExplainCN, player.ExplainEN, player.ExplainEN);
    }

    /// <summary>
    /// Builds the column captions when a rank row has no stored array; an empty array still counts
    /// as stored, because ?? tests only for null. The length tells how many captions there are: "A"
    /// and "B" give two entries, "A" and null or "" give just "A". A null first caption becomes an
    /// empty string and keeps its place, so the result has at least one entry and no nulls.
    /// </summary>
    private static string[] Captions(string? first, string? second) =>
        string.IsNullOrEmpty(second) ? new[] { first ?? string.Empty } : new[] { first ?? string.Empty, second };
}
