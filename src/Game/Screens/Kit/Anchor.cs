/*
 * Lists nine positions row by row from the bottom up, left to right, so Top is 7.
 */
namespace Cinderdeep;

public enum Anchor { BottomLeft, Bottom, BottomRight, Left, Center, Right, TopLeft, Top, TopRight }
