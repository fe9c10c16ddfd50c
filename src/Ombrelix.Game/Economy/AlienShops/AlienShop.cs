namespace Ombrelix.Game.Economy.AlienShops;

/// <summary>Names an alien's shop, and so a mode of the screen that shows it.</summary>
public enum AlienShop
{
    None = 0,
    RiftStone = 1,
    TimeMachine = 2,
    AlienInventor = 3,
    AlienArcheologist = 4,
    AlienDietician = 5,
    AlienInteriorDesigner = 6,
    AlienScientist = 7,
}
