namespace Ombrelix.Engine.Input;

/// <summary>The keys that the game answers to.</summary>
public enum Key { Back, Backspace, Enter, Paste }
