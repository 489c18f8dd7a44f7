/*
 * Holds text identifiers as compile-time integers, without the words themselves and without logic;
 * the card views of this namespace turn numbers of this kind into display text through TextConst.S
 * or TextConst.Format. The values neither follow the order of declaration nor form an unbroken
 * run, so a new entry needs its number looked up in the text data rather than counted on from its
 * neighbour.
 */
namespace Courtside.Client.UI.SkillCards.Views;

/// <summary>The captions of the card screens' templates (text identifiers).</summary>
public static class CardTexts
{
    public const int DeckCost = 7600;
    public const int Cost = 7601;
    public const int Experience = 7602;
    public const int Anger = 7603;
    public const int Quality = 7203;
    public const int Kind = 7221;
    public const int Uses = 7227;
    public const int Reinforce = 7605;
    public const int Evolve = 7606;
    public const int Source = 7607;
    public const int Link = 7608;
    public const int ActiveSlots = 7609;
    public const int PassiveCards = 7610;
    public const int ActiveBox = 7611;
    public const int PassiveBox = 7612;
    public const int TurnBack = 7614;
    public const int Effects = 7615;
    public const int Materials = 7616;
    public const int NoMaterial = 7617;
    public const int Before = 7618;
    public const int After = 7619;
    public const int Next = 7620;
    public const int NewCard = 7621;
    public const int SuitPiece = 7622;
    public const int NoEvolution = 7624;
    public const int TopLevel = 7625;
    public const int Equip = 7214;
    public const int Title = 7118;
    public const int Locked = 7627;
}
