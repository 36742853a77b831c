/*
 * ItemData stores these by number, so existing values must keep their meaning.
 */
namespace Vexalon;

public enum ItemType
{
    Attack = 0,
    Push = 1,
    Reload = 2,
    Slow = 3,
    Shield = 4,
    Bomb = 5,
    Gold = 6,
    Range = 7,
}
