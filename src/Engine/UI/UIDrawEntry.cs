using Courtside.Engine.UI.Rendering;

namespace Courtside.Engine.UI;

/// <summary>A widget as the last layout placed it: its root, panel order, clip region and inherited alpha.</summary>
internal readonly record struct UIDrawEntry(UIWidget Widget, UIRoot Root, int PanelDepth, int PanelOrder, int Depth, int Order, float Alpha, UIClip Clip);
