namespace Zorvik.UI.Popups;

/// <summary>The content and the rules of a message or question. Its texts are already localized.</summary>
public sealed class ConfirmPopupData
{
    /// <summary>An empty header shows the general "info" title.</summary>
    public string? header;
    public string? message;
    public string? label;

    /// <summary>Resource path of the picture; null keeps the popup's own.</summary>
    public string? image;
    public string? buttonIcon;

    /// <summary>Receives true on a confirm, and false on a user close when <see cref="isCloseConfirmed"/> is set.</summary>
    public Action<bool>? confirmAction;
    public bool isCloseActive = true;
    public bool isCloseConfirmed;
    public bool isCloseHidden;
    public bool isConfirmClosesPopup = true;

    /// <summary>Fits the picture into the popup's frame instead of showing it at its native size.</summary>
    public bool resizeImage;
}
