namespace Zorvik.UI.Components;

/// <summary>The round red cross. A popup binds the one that it finds in its layout.</summary>
public sealed class CloseButton() : SceneButton(Kit.Decoration("Close"));
