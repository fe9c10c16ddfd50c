namespace Ombrelix.Game.Core;

/// <summary>The shared colours that can be asked for by name.</summary>
public enum ColorID
{
    None,
    CanAfford,
    CannotAfford,
}
