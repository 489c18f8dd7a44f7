/*
 * Fills one row of a ranking list from a game record. SetData is the entry point: it keeps the
 * record, places and shows the row, then writes the widgets that are assigned, so a row lacking
 * some of them still works. The name's colour and the button depend on GameData.Team at the time
 * of the call, so a change of account or friends shows only after another SetData.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

/// <summary>One row of a stage's rank of best records: place, face, level, name and the record's score or play time.</summary>
public sealed class VGameRank : Component
{
    public const int ScoreSort = 21;
    public const float RowTop = 160f;
    public const float RowStep = 70f;
    public static readonly Color OwnName = new Color32(0, 200, 255, 255);

    public SceneObject? Item;
    public UISprite? SpriteFace;
    public UISprite? SpritePosition;
    public SceneObject? ButtonGood;
    public UILabel? LabelLv;
    public UILabel? LabelRank;
    public UILabel? LabelName;
    public UILabel? LabelValue;
    public TGameRecord recordData;

    public void SetData(int kind, int rank, TGameRecord record)
    {
        recordData = record;
        var row = Item ?? SceneObject;
        row.SetActive(true);
        // The rank counts from zero while the label shows it from one: rank 0 sits at y 160 and
        // reads 1, rank 2 sits at 160 - 140 = 20 and reads 3.
        row.Transform.LocalPosition = new Vector3(0f, RowTop - (RowStep * rank), 0f);
        Set(LabelLv, record.Lv.ToString(CultureInfo.InvariantCulture));
        Set(LabelRank, (rank + 1).ToString(CultureInfo.InvariantCulture));
        Set(LabelName, Engine.UI.Text.TextMarkup.Escape(record.Name ?? string.Empty));
        if (LabelName is not null)
        {
            // The test for an empty identifier keeps a record without one from being coloured as
            // the player's own when the account has none either.
            LabelName.Color = record.Identifier == GameData.Team.Identifier && !string.IsNullOrEmpty(record.Identifier) ? OwnName : Color.White;
        }
        var id = record.Identifier ?? string.Empty;
        // Shown only for a record that has an identifier and belongs to neither a friend nor the
        // player.
        ButtonGood?.SetActive(id.Length > 0 && !GameData.Team.CheckFriend(id) && id != GameData.Team.Identifier);
        Set(LabelValue, kind == ScoreSort ? record.Score1.ToString(CultureInfo.InvariantCulture) : TextConst.SecondString(record.GamePlayTime));
        if (SpritePosition is not null)
        {
            SpritePosition.SpriteName = record.Position switch { 1 => "IconForward", 2 => "IconGuard", _ => "IconCenter" };
        }
        if (SpriteFace is not null)
        {
            // A face of 1 or more names the sprite itself, so 7 gives "7s"; otherwise the body
            // type of the player found by ID does. With neither, the sprite name stays as it was.
            if (record.Face >= 1)
            {
                SpriteFace.SpriteName = record.Face.ToString(CultureInfo.InvariantCulture) + "s";
            }
            else if (GameData.DPlayers.TryGetValue(record.ID, out var player))
            {
                SpriteFace.SpriteName = player.BodyType.ToString(CultureInfo.InvariantCulture) + "s";
            }
        }
    }

    private static void Set(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
