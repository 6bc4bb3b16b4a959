namespace Toranza.Game.Shell;

/// <summary>The base of the crafting and pre-match menus, which the rest of the game treats apart.</summary>
public abstract class SpecialMenu(NameMenu name) : BaseMenu(name);
