namespace Toranza.Engine;

/// <summary>The game running in this process. A process runs one at a time, on one thread.</summary>
public static class App
{
    private static Stage? stage;

    /// <summary>The stage that was opened last.</summary>
    public static Stage Stage
    {
        get => stage ?? throw new InvalidOperationException("No stage is open.");
        internal set => stage = value;
    }

    /// <summary>The present scene; a reload replaces it.</summary>
    public static Scene Scene => Stage.Scene;

    /// <summary>The present scene's real and game time.</summary>
    public static Clock Clock => Stage.Scene.Clock;

    /// <summary>The pointer and the keyboard.</summary>
    public static InputRouter Input => Stage.Scene.Input;

    /// <summary>The outside world.</summary>
    public static Services Services => Stage.Services;

    /// <summary>Pictures by address.</summary>
    public static PictureCatalog Pictures => Stage.Scene.Pictures;

    /// <summary>Texts by table and key.</summary>
    public static StringTables Strings => Stage.Strings;
}
