using Courtside.Client.Avatar;
using Courtside.Engine.Mathematics;

namespace Courtside.Client.Players;

public sealed partial class PlayerBehaviour
{
    /// <summary>How far over the top of the figure the name floats, above the pass badges.</summary>
    public const float NameLift = 0.75f;

    private PlayerNameLabel? nameLabel;

    /// <summary>The edge colour of the name over the player's head.</summary>
    public Color NameColor
    {
        set => nameLabel?.SetEdge(value);
    }

    /// <summary>The name of the player's record over his head; the opponents' names stay hidden.</summary>
    public void InitNameLabel()
    {
        nameLabel ??= PlayerNameLabel.Attach(SceneObject, TAvatarLoader.FigureHeight(Attribute.BodyType) + NameLift);
        if (Team == ETeamKind.Npc)
        {
            HideName();
        }
        nameLabel.SetText(Attribute.Name ?? string.Empty);
    }

    public void HideName() => nameLabel?.SceneObject.SetActive(false);
}
