/*
 * Names the event types by number: without explicit values they count up from 0, so PlaceMapChip
 * is 0 and ChangeMapChips 8, and inserting a member shifts those that follow.
 */
namespace Glimmerfold.Entities;

/// <summary>The events that the game's systems send each other.</summary>
public enum EventType
{
    PlaceMapChip, PlaceMapChips, CameraTouchDown, CameraTouchDrag, CameraTouchClick, CursorEnterLand, CursorLeaveLand, ChangeMapChip,
    ChangeMapChips, TouchEvent, PlaceLand, ButtonTouch, Construction, CursorCellChange, CellChange, Damage,
    Dropoff, TownhallTouch, TownCreate, DestructMapChips, ReplaceMapChips, GetExp, Wound, ProjectileImpact,
    MonsterDown, CameraTouchPinch, GrowNature, ScreenOrientate, TownAttack, Collide, HumanDead, ReturnFromQuest,
}
