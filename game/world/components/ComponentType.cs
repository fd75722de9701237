/*
 * Numbers the component kinds from 0 to 34 without gaps, and ComponentFactory turns each number
 * back into a component. Since saves hold these numbers, changing one or inserting a kind in the
 * middle would make stored components come back as another class.
 */
namespace Glimmerfold.Entities;

/// <summary>The kinds of component. A kind is an entity's slot number, in memory and in saves.</summary>
public static class ComponentType
{
    public const int Position = 0;
    public const int Speed = 1;
    public const int Seb = 2;
    public const int Camera = 3;
    public const int Depth = 4;
    public const int Cell = 5;
    public const int Color = 6;
    public const int Image = 7;
    public const int Equip = 8;
    public const int MapChip = 9;
    public const int Animation = 10;
    public const int Map = 11;
    public const int Direction = 12;
    public const int SyncAnimation = 13;
    public const int Human = 14;
    public const int ModifyAnimation = 15;
    public const int Monster = 16;
    public const int Button = 17;
    public const int Fukidashi = 18;
    public const int Gauge = 19;
    public const int AI = 20;
    public const int Invisible = 21;
    public const int Garbage = 22;
    public const int Parameter = 23;
    public const int Enemy = 24;
    public const int Battle = 25;
    public const int Effect = 26;
    public const int Projectile = 27;
    public const int Input = 28;
    public const int Bullet = 29;
    public const int Player = 30;
    public const int Emitter = 31;
    public const int Collision = 32;
    public const int Damage = 33;
    public const int Drop = 34;
    /// <summary>
    /// One more than the last kind, so an array of this size has a slot for each. A new kind takes
    /// this number, and Counts then goes up by one.
    /// </summary>
    public const int Counts = 35;
}
