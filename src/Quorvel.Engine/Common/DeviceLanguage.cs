/*
 * Lists the languages told apart here; Other, being zero, is the default.
 */
namespace Quorvel.Engine;

public enum DeviceLanguage
{
    Other,
    English,
    Spanish,
    Chinese,
    Japanese,
    German,
    French,
    Russian,
}
