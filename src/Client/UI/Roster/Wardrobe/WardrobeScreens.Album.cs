/*
 * Passes the suit album calls of the feature screens on to UISuitAvatar; where no view is
 * returned, the null-conditional calls do nothing.
 */
using Courtside.Client.UI.Roster.Wardrobe.Album;

namespace Courtside.Client.UI.Roster.Wardrobe;

/// <summary>The suit album as the other screens reach it.</summary>
public sealed partial class WardrobeScreens
{
    public override bool SuitAvatarVisible => UISuitAvatar.Visible;

    public override void CloseSuitAvatar() => UISuitAvatar.Visible = false;

    /// <summary>
    /// The callback is wrapped in a lambda, so it has to be non-null whenever the view calls it.
    /// </summary>
    public override void ShowSuitAvatar(int suitItemID, int tab, int suitID, Action sourceCallback) =>
        UISuitAvatar.Get?.ShowView(false, suitItemID, tab, suitID, () => sourceCallback());

    public override void RaiseSuitAvatar() => UISuitAvatar.Instance?.RaiseToTop();

    public override void ShowSuitAlbum() => UISuitAvatar.Get?.ShowView(true, 0, 2, 0, null);
}
