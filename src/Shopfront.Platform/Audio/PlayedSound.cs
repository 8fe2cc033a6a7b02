/*
 * Holds one recorded play; Source turns null once its scene is forgotten.
 */
namespace Shopfront.Platform;

public readonly record struct PlayedSound(AudioClip Clip, AudioSource? Source, float Volume);
