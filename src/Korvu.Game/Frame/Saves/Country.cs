namespace Korvu.Game.Frame.Saves;

/// <summary>The countries that have a flag. Their names and order are part of the save format.</summary>
public enum Country
{
    Usa,
    Uk,
    Australia,
    Algeria,
    Brazil,
    Egypt,
    France,
    Germany,
    India,
    Indonesia,
    Italy,
    Japan,
    Korea,
    Malaysia,
    Mexico,
    Philippines,
    Poland,
    Romania,
    Russia,
    Singapore,
    Slovakia,
    Spain,
    Taiwan,
    Thailand,
    Turkey,
    Ukraine,
    Vietnam,
}
