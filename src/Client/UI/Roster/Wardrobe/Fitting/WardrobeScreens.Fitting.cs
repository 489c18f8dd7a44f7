using Courtside.Client.UI.Roster.Wardrobe.Fitting;

namespace Courtside.Client.UI.Roster.Wardrobe;

/// <summary>The wardrobe, opened from the lobby's avatar button and by name.</summary>
public sealed partial class WardrobeScreens
{
    public override bool AvatarFittedVisible => UIAvatarFitted.Visible;

    public override void ShowAvatarFitted(bool show) => UIAvatarFitted.UIShow(show);
}
