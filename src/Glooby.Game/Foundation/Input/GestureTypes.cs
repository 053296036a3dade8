/*
 * Names what a gesture reading yields, with None while nothing has been recognised.
 */
namespace Glooby.Game.Foundation.Input;

public enum GestureTypes
{
    None = 0,
    SwipeUp = 1,
    SwipeLeft = 2,
    SwipeRight = 3,
    SwipeDown = 4,
    Tap = 5,
}
