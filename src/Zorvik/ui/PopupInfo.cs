namespace Zorvik.UI;

/// <summary>A kind of popup, the name of its template, and how that template is made.</summary>
public sealed record PopupInfo(PopupType type, string name, Func<BasePopup> create);
