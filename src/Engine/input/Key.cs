/*
 * Lists the keys that Keyboard matches; None never counts as pressed.
 */
namespace Worldferry.Engine;

public enum Key { None, Backspace, Delete, Left, Right, Home, End, Enter, SelectAll, Copy, Cut, Paste, P }
