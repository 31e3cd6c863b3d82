global using Quelbrin.Game.Core.Audio;
