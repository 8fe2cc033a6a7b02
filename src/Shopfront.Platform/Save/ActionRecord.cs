namespace Shopfront.Platform;

/// <summary>
/// The changes of one action to the save files other than the default one, as the default file carries them
/// while the action reaches the disk: the action counts once this record is committed, and a launch finishes it.
/// </summary>
internal static class ActionRecord
{
    private const byte Gone = 0;
    private const byte Text = 1;
    private const byte Number = 2;
    private const byte Bytes = 3;

    public static byte[] Encode(IEnumerable<(string File, string Key, StoredEntry? Value)> changes)
    {
        using var buffer = new MemoryStream();
        using (var writer = new BinaryWriter(buffer))
        {
            var list = changes.ToList();
            writer.Write(list.Count);
            foreach (var (file, key, value) in list)
            {
                writer.Write(file);
                writer.Write(key);
                if (value is not { } entry)
                {
                    writer.Write(Gone);
                    continue;
                }

                writer.Write(entry.Tag);
                switch (entry.Value)
                {
                    case string text:
                        writer.Write(Text);
                        writer.Write(text);
                        break;
                    case long number:
                        writer.Write(Number);
                        writer.Write(number);
                        break;
                    case byte[] bytes:
                        writer.Write(Bytes);
                        writer.Write(bytes.Length);
                        writer.Write(bytes);
                        break;
                    default:
                        throw new NotSupportedException($"a stored {entry.Value.GetType().Name} cannot go in an action record");
                }
            }
        }

        return buffer.ToArray();
    }

    /// <summary>The changes, or none when the record is not one this code wrote whole.</summary>
    public static List<(string File, string Key, StoredEntry? Value)>? Decode(byte[] record)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(record));
            int count = reader.ReadInt32();
            var changes = new List<(string, string, StoredEntry?)>(Math.Min(count, 4096));
            for (int i = 0; i < count; i++)
            {
                string file = reader.ReadString();
                string key = reader.ReadString();
                string tag = reader.ReadString();
                // A gone key was written as a lone zero byte, which reads back as an empty tag (no real tag is empty).
                if (tag.Length == 0)
                {
                    changes.Add((file, key, null));
                    continue;
                }

                object value = reader.ReadByte() switch
                {
                    Text => reader.ReadString(),
                    Number => reader.ReadInt64(),
                    Bytes => reader.ReadBytes(reader.ReadInt32()),
                    _ => throw new InvalidDataException("an unknown value kind"),
                };
                changes.Add((file, key, new StoredEntry(tag, value)));
            }

            return changes;
        }
        catch (Exception ex) when (ex is EndOfStreamException or InvalidDataException or IOException)
        {
            return null;
        }
    }
}
