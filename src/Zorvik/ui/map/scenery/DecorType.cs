namespace Zorvik.UI.Map;

/// <summary>The decor pieces, numbered by the ids of their shop rows.</summary>
public enum DecorType
{
    AirConditioner = 1,
    TV = 2,
    Parrot = 3,
    Window = 4,
    DJ = 5,
}
